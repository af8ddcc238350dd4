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
    texel = texture(mainTexture, vUv * TILING, dissolve.w);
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
    if (alpha < cutoff(depth)) discard;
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
    vec4 overlay = texture(overlayTexture, vUv * OVERLAY_TILING, dissolve.w);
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
    color *= texture(detailTexture, vUv * DETAIL_TILING, dissolve.w).rgb * 2.0;
#endif
#ifdef VARIATION
    color *= 1.0 + vec3(0.24, 0.2, 0.15) * (blotch * VARIATION_AMOUNT);
    // A wet road shines in its hollows, which are the dark patches.
    gloss = unit(gloss * (1.0 - blotch * VARIATION_AMOUNT * 0.5));
#endif
#ifdef SNOW
    color = mix(color, SNOW_COLOR, snowCover(normal.y + blotch * 0.12 + SNOW_AMOUNT * 1.1, color));
#endif

    float distance = length(vPosition);
    vec3 view = vPosition / distance;
#ifndef UNLIT
    vec3 shine;
    vec3 light = illumination(vPosition, normal, view, gloss, shine);
    vec3 albedo = color * color;
#ifdef GLOSSY
    float grazing = 1.0 - abs(dot(normal, view));
    float rim = grazing * grazing;
    rim *= rim * grazing * gloss * gloss * 0.7;
    shine *= mix(mix(vec3(SPECULAR * unit(gloss * 2.5)), albedo, METAL), vec3(1.0), rim);
    albedo *= (1.0 - METAL * 0.75) * (1.0 - rim);
#else
    shine = vec3(0.0);
#endif
    vec3 given = EMISSION * texel.rgb;
    light = albedo * light + given * given * EMISSION_GAIN;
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
    pixel = vec4(mix(haze(view), color, clear), solidAlpha(depth, STILL));
#endif
}
