uniform sampler2D mainTexture;    // the scene
uniform sampler2D detailTexture;  // its bloom
uniform sampler2D overlayTexture; // the screens, top row first
uniform vec4 frame;               // xy: one pixel; zw: where the camera is heading
uniform vec4 strength;            // bloom, vignette, grading, motion blur
uniform vec4 shadowTint;
uniform vec4 highlightTint;
in vec2 vUv;
out vec4 pixel;

vec4 scene(vec2 at) { return textureLod(mainTexture, at, 0.0); }

// Finds the direction of an edge from four corner samples and blurs along it.
vec3 smoothEdges(vec2 at, vec3 centre) {
    float upLeft = luma(scene(at + frame.xy * vec2(-0.5, 0.5)).rgb);
    float upRight = luma(scene(at + frame.xy * 0.5).rgb);
    float downLeft = luma(scene(at - frame.xy * 0.5).rgb);
    float downRight = luma(scene(at + frame.xy * vec2(0.5, -0.5)).rgb);
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    float contrast = length(along) + 1e-4;
    along /= max(min(abs(along.x), abs(along.y)) * 1.6, contrast * 0.62);
    vec3 blurred = (scene(at + along * frame.xy * 0.8).rgb + scene(at - along * frame.xy * 0.8).rgb) * 0.5;
    return mix(centre, blurred, unit(contrast * 9.0 - 0.35) * 0.72);
}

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
#if defined(STEREO) || defined(SMOOTH_EDGES) || defined(MOTION_BLUR)
    vec4 centre = scene(at);
#else
    vec4 centre = texelFetch(mainTexture, ivec2(gl_FragCoord.xy), 0);
#endif
    vec3 color = centre.rgb;
#ifdef SMOOTH_EDGES
    color = smoothEdges(at, color);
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
    vec4 screens = texelFetch(overlayTexture, ivec2(gl_FragCoord.x, 1.0 / frame.y - gl_FragCoord.y), 0);
    pixel = vec4(color * lens * (1.0 - screens.a) + screens.rgb, 1.0);
}
