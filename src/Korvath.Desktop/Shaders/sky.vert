uniform mat4 clipToWorld;
out vec3 vDirection;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vDirection = (clipToWorld * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, dissolve.z, 1.0);
}
