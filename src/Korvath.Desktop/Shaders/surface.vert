out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main() {
    vPosition = worldPosition();
    vNormal = worldNormal();
    vUv = textureCoordinate(vPosition);
    vColor = color * tint * COLOR;
    gl_Position = clipPosition(vPosition);
}
