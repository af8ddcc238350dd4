out vec2 vUv;

void main() {
    vUv = uv;
    gl_Position = clipPosition(worldPosition());
}
