uniform sampler2D mainTexture;
uniform vec4 stride;
in vec2 vUv;
out vec4 pixel;

vec3 tap(vec2 offset) {
    vec3 color = textureLod(mainTexture, vUv + offset, 0.0).rgb;
#ifdef BRIGHT_PASS
    color *= smoothstep(0.72, 1.0, mix(luma(color), max(color.r, max(color.g, color.b)), 0.6));
#endif
    return color;
}

void main() {
#ifdef BRIGHT_PASS
    vec2 across = vec2(stride.x, -stride.y);
    pixel = vec4((tap(stride.xy) + tap(-stride.xy) + tap(across) + tap(-across)) * 0.25, 1.0);
#else
    vec3 inner = tap(stride.xy * 1.4) + tap(stride.xy * -1.4);
    vec3 outer = tap(stride.xy * 3.3) + tap(stride.xy * -3.3);
    pixel = vec4(tap(vec2(0.0)) * 0.2 + inner * 0.28 + outer * 0.12, 1.0);
#endif
}
