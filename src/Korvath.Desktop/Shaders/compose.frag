uniform sampler2D mainTexture;    // the scene
uniform sampler2D detailTexture;  // its bloom
uniform sampler2D overlayTexture; // the screens, top row first
uniform vec4 frame;               // xy: the scene's last pixel; zw: where the camera is heading
uniform vec4 window;              // xy: the window's size; zw: the scene's pixels to one of the window's
uniform vec4 strength;            // bloom, vignette, grading, motion blur
uniform vec4 shadowTint;
uniform vec4 highlightTint;
in vec2 vUv;
out vec4 pixel;
#define lastPixel ivec2(frame.xy)

vec4 scene(vec2 at) { return textureLod(mainTexture, at, 0.0); }

// Unfiltered, and so a quarter of the work for a software renderer.
vec4 beside(ivec2 offset) {
    return texelFetch(mainTexture, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), lastPixel), 0);
}

// Looks along an edge to see how near its next step is, and takes that much from the pixel across the edge.
vec3 smoothEdges(vec3 centre) {
    vec3 up = beside(ivec2(0, 1)).rgb, down = beside(ivec2(0, -1)).rgb;
    vec3 right = beside(ivec2(1, 0)).rgb, left = beside(ivec2(-1, 0)).rgb;
    float here = luma(centre);
    vec4 steps = vec4(luma(up), luma(down), luma(right), luma(left)) - here;
    bool level = abs(steps.x) + abs(steps.y) >= abs(steps.z) + abs(steps.w);
    steps = level ? steps : steps.zwxy;
    ivec2 reach = level ? ivec2(3, 0) : ivec2(0, 3);
    float along = (steps.z + steps.w) * 0.19 + (luma(beside(reach).rgb + beside(-reach).rgb) - 2.0 * here) * 0.22;
    bool first = abs(steps.x) > abs(steps.y);
    float across = first ? steps.x : steps.y;
    vec3 other = level ? (first ? up : down) : (first ? right : left);
    return mix(centre, other, clamp(along * across / (across * across + 0.004), 0.0, 0.42));
}

#ifdef UPSCALE
// The scene was drawn smaller than the window. Each pixel blends the four nearest of the scene's, as a filtered read
// would, but with the blend steepened between them: edges keep their crispness, and no edge gets a bright or dark
// rim, since nothing is taken beyond the four. Four unfiltered reads cost a software renderer what one filtered does.
vec4 upscaled() {
    vec2 position = gl_FragCoord.xy * window.zw - 0.5;
    ivec2 corner = ivec2(floor(position));
    vec2 f = clamp((fract(position) - 0.5) * 1.5 + 0.5, 0.0, 1.0);
    ivec2 low = clamp(corner, ivec2(0), lastPixel), high = clamp(corner + 1, ivec2(0), lastPixel);
    vec4 bottom = mix(texelFetch(mainTexture, low, 0), texelFetch(mainTexture, ivec2(high.x, low.y), 0), f.x);
    vec4 top = mix(texelFetch(mainTexture, ivec2(low.x, high.y), 0), texelFetch(mainTexture, high, 0), f.x);
    return mix(bottom, top, f.y);
}
#endif

void main() {
    vec2 at = vUv;
    float lens = 1.0;
#ifdef STEREO
    // A viewer's lenses pull the corners outwards, so each eye's picture is pinched the opposite way.
    vec2 middle = vec2(at.x < 0.5 ? 0.25 : 0.75, 0.5);
    vec2 off = (at - middle) * vec2(4.0, 2.0);
    float squared = dot(off, off);
    off *= 0.86 + squared * (0.14 + 0.08 * squared);
    lens = unit((1.0 - max(abs(off.x), abs(off.y))) * 30.0);
    at = middle + off / vec2(4.0, 2.0);
#endif
#if defined(STEREO)
    vec4 centre = scene(at);
#elif defined(UPSCALE)
    vec4 centre = upscaled();
#else
    vec4 centre = beside(ivec2(0));
#endif
    vec3 color = centre.rgb;
#if defined(SMOOTH_EDGES) && !defined(STEREO)
    color = smoothEdges(color);
#endif
#ifdef MOTION_BLUR
    vec2 outward = at - frame.zw;
    vec2 path = outward * dot(outward, outward) * strength.w * centre.a;
    vec4 sum = vec4(color, 1.0);
    for (int i = 1; i <= 4; i++) {
        vec4 passed = scene(at - path * float(i));
        sum += vec4(passed.rgb, 1.0) * (passed.a * unit(length(path) * 900.0));
    }
    color = sum.rgb / sum.a;
#endif
#ifdef BLOOM
    color += textureLod(detailTexture, at, 0.0).rgb * strength.x * (1.0 - color * 0.7);
#endif
#ifdef GRADING
    float grey = luma(color);
    color = clamp(mix(vec3(grey), color, 1.0 + strength.z * 0.4), 0.0, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), strength.z * 0.5) * mix(shadowTint.rgb, highlightTint.rgb, grey);
#endif
#ifdef VIGNETTE
    color *= 1.0 - strength.y * smoothstep(0.1, 0.6, dot(vUv - 0.5, vUv - 0.5));
#endif
    vec4 screens = texelFetch(overlayTexture, ivec2(gl_FragCoord.x, window.y - gl_FragCoord.y), 0);
    pixel = vec4(color * lens * (1.0 - screens.a) + screens.rgb, 1.0);
}
