uniform sampler2D mainTexture;
uniform sampler2D detailTexture;
uniform sampler2D overlayTexture;

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
out vec4 pixel;

vec2 wave(vec2 x) {
    vec2 t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t) - 0.5;
}

// Waves that bend one another: irregular enough for patches on the ground, and cheaper than a texture. About -1..1.
float patches(vec2 at) {
    vec2 bend = wave(at.yx * vec2(0.031, 0.043));
    vec2 broad = wave(vec2(at.x * 0.047 + at.y * 0.023, at.y * 0.053 - at.x * 0.019) + bend * 0.7);
    vec2 fine = wave(vec2(at.x * 0.17 - at.y * 0.11, at.y * 0.19 + at.x * 0.07) + broad.yx * 0.9);
    return (broad.x + broad.y) * 0.7 + fine.x * fine.y * 1.6;
}

void main() {
    vec4 texel = vec4(1.0);
#ifdef MAIN_TEXTURE
    texel = texture(mainTexture, vUv * TILING);
#if defined(CUTOUT) || defined(TRANSPARENT) || defined(ADDITIVE)
    texel.rgb /= max(texel.a, 0.01);
#endif
#endif
    vec3 color = texel.rgb * vColor.rgb;
#ifdef OVERLAY_BY_VERTEX
    float alpha = texel.a;
#else
    float alpha = texel.a * vColor.a;
#endif
    float depth = 1.0 / gl_FragCoord.w;
#ifdef CUTOUT
    // Small mipmaps blur thin shapes into low alpha; a threshold that falls with distance keeps far trees full.
    if (alpha < max(0.5 - depth * 0.003, 0.28)) discard;
#endif

    float gloss = GLOSS;
    vec3 normal = normalize(vNormal);
#if defined(TWO_SIDED) && !defined(FOLIAGE)
    normal = gl_FrontFacing ? normal : -normal;
#endif
#if defined(VARIATION) || defined(SNOW)
    float blotch = patches(vPosition.xz + eye.xz);
#endif
#ifdef OVERLAY
    vec4 overlay = texture(overlayTexture, vUv * OVERLAY_TILING);
    float amount = OVERLAY_AMOUNT;
#ifdef OVERLAY_BY_VERTEX
    // The two textures' own light and dark fray the border between them.
    float edge = vColor.a * (1.0 - vColor.a) * (luma(overlay.rgb) - luma(color)) * 3.0;
    amount *= unit((vColor.a + edge) * 1.6 - 0.3);
#endif
    color = color * (1.0 - overlay.a * amount) + overlay.rgb * amount;
    gloss *= 1.0 - overlay.a * amount;
#endif
#ifdef DETAIL
    color *= texture(detailTexture, vUv * DETAIL_TILING).rgb * 2.0;
#endif
#ifdef VARIATION
    color *= 1.0 + vec3(0.24, 0.2, 0.15) * (blotch * VARIATION_AMOUNT);
    // A wet road shines in its hollows, which are the dark patches.
    gloss = unit(gloss * (1.0 - blotch * VARIATION_AMOUNT * 0.5));
#endif
#ifdef SNOW
    float lying = unit((normal.y + blotch * 0.12 + luma(color) * 0.5 - 1.45 + SNOW_AMOUNT * 1.1) * 4.0);
    color = mix(color, vec3(0.9, 0.92, 0.96), lying);
#endif

    float distance = length(vPosition);
    vec3 view = vPosition / distance;
    vec3 shine = vec3(0.0);
#ifndef UNLIT
    float facing = dot(normal, toSun.xyz);
#ifdef FOLIAGE
    float behind = max(dot(view, toSun.xyz), 0.0);
    vec3 sun = sunLight.rgb * (0.3 + 0.7 * sunReach(vPosition + toSun.xyz * 0.9, normal));
    vec3 light = ambient(normal.y) + sun * (unit(facing * 0.65 + 0.35) + behind * behind * 0.25);
#else
    vec3 sun = sunLight.rgb * sunReach(vPosition, normal);
    vec3 light = ambient(normal.y) + sun * max(facing, 0.0);
#endif
#ifdef GLOSSY
    vec3 mirrored = reflect(view, normal);
    shine = surroundings(vPosition, mirrored, gloss) * REFLECTION + sun * (highlight(mirrored, toSun.xyz, gloss) * unit(facing * 6.0));
#endif
#define ADD_LAMP(i) { vec3 toLamp; vec3 brought = lamp(i, vPosition, toLamp); light += brought * lampSlant; LAMP_SHINE }
    // Headlights graze the road, whose stones still face them: a slant of zero must not be dark.
#define lampSlant unit(dot(normal, toLamp) * 0.65 + 0.35)
#ifdef GLOSSY
#define LAMP_SHINE shine += brought * highlight(mirrored, toLamp, gloss) * 0.4;
#else
#define LAMP_SHINE
#endif
#ifdef LAMP0
    ADD_LAMP(0)
#endif
#ifdef LAMP1
    ADD_LAMP(1)
#endif
#ifdef LAMP2
    ADD_LAMP(2)
#endif
#ifdef LAMP3
    ADD_LAMP(3)
#endif
    vec3 albedo = color * color;
#ifdef GLOSSY
    float grazing = 1.0 - abs(dot(normal, view));
    float rim = grazing * grazing;
    rim *= rim * grazing * gloss * gloss * 0.7;
    shine *= mix(mix(vec3(SPECULAR * unit(gloss * 2.5)), albedo, METAL), vec3(1.0), rim);
    albedo *= (1.0 - METAL * 0.75) * (1.0 - rim);
#endif
    vec3 given = EMISSION * texel.rgb;
    light = albedo * light + given * given * 1.6;
#ifdef TRANSPARENT
    // Glass hides what is behind it in proportion to what it reflects.
    float cover = unit(alpha + luma(shine) * unit(alpha * 8.0));
    color = toneMap((light * alpha + shine * unit(alpha * 8.0)) / max(cover, 0.01));
    alpha = cover;
#else
    color = toneMap(light + shine);
#endif
#else
    color += EMISSION * texel.rgb;
#endif

    float clear = clearness(distance);
#if defined(ADDITIVE)
    pixel = vec4(color * (alpha * clear * presence(depth)), 0.0);
#elif defined(TRANSPARENT)
    pixel = vec4(mix(haze(view), color, clear), 1.0) * (alpha * presence(depth));
#else
    // Far away, alpha tells the sky pass how much to let through. Nearby, it tells motion blur what to leave sharp.
    pixel = vec4(mix(haze(view), color, clear), depth < 25.0 && depth < dissolve.x * 0.5 ? STILL : presence(depth));
#endif
}
