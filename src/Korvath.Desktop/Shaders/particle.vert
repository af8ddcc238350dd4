layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
out vec2 vUv;
out vec4 vColor;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    float clear = clearness(length(position));
    float alpha = color.a * presence(gl_Position.w);
#ifdef ADDITIVE
    vColor = vec4(color.rgb * alpha * clear, 0.0);
#else
    vColor = vec4(mix(fog.rgb, color.rgb, clear) * alpha, alpha);
#endif
    vUv = uv;
}
