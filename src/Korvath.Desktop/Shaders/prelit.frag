uniform sampler2D mainTexture;
in vec4 vUv;
in vec3 vLit;
in vec4 vHaze;
#ifdef SNOW
in vec3 vSnow;
#endif
out vec4 pixel;

void main() {
    vec3 albedo = vec3(1.0);
#ifdef MAIN_TEXTURE
    vec4 texel = texture(mainTexture, vUv.xy);
    albedo = texel.rgb;
#ifdef CUTOUT
    if (texel.a < vUv.z) discard;
    albedo /= texel.a;
#endif
#endif
    vec3 color = albedo * vLit;
#ifdef SNOW
    color = mix(color, vSnow, snowCover(vUv.w, albedo));
#endif
    pixel = vec4(color, 0.0) + vHaze;
}
