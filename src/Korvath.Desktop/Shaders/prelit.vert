// Light and haze worked out at the vertices: for leaves, which cover a pixel many times over, and for fine meshes.
out vec4 vUv;   // z: the least alpha that is kept; w: snow
out vec3 vLit;  // multiplies the texture
out vec4 vHaze; // is added to it
#ifdef SNOW
out vec3 vSnow;
#endif

void main() {
    vec3 world = worldPosition();
    vec3 facing = normalize(worldNormal());
    vec4 paint = color * tint * COLOR;
    float distance = length(world);
    vec3 view = world / distance;
    gl_Position = clipPosition(world);

    vec3 shine;
    vec3 light = illumination(world, facing, view, 0.0, shine);
    float clear = clearness(distance);
#ifdef MAIN_TEXTURE
    // Tone-mapped as if the texture were of this grey all over.
    const float typical = 0.6;
#else
    const float typical = 1.0;
#endif
    vec3 albedo = paint.rgb * typical;
    vec3 given = EMISSION * typical;
    vLit = toneMap(albedo * albedo * light + given * given * EMISSION_GAIN) * (clear / typical);
    vHaze = vec4(haze(view) * (1.0 - clear), solidAlpha(gl_Position.w, STILL));
    vUv = vec4(textureCoordinate(world) * TILING, cutoff(gl_Position.w) / max(paint.a, 0.01), facing.y + SNOW_AMOUNT * 1.1);
#ifdef SNOW
    vSnow = toneMap(SNOW_COLOR * SNOW_COLOR * light) * clear;
#endif
}
