// A vertex, and the place of the copy that it belongs to.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;

// The ground is drawn twice, by two shaders, and must land on the very same depths.
invariant gl_Position;

vec3 worldPosition() {
    vec4 local = vec4(position, 1.0);
    return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
}

// Dividing by the squared scales turns the model's matrix into the one that normals need.
vec3 worldNormal() {
    vec3 n = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz);
    return vec3(dot(rowX.xyz, n), dot(rowY.xyz, n), dot(rowZ.xyz, n));
}

vec2 textureCoordinate(vec3 world) { return WORLD_TILE > 0.0 ? (world.xz + eye.xz) * WORLD_TILE : uv; }

vec4 clipPosition(vec3 world) {
#ifdef SWAY
    float phase = (rowX.w + eye.x + rowZ.w + eye.z) * 0.07 + eye.w * 0.27 + position.x * 0.05;
    float gust = smoothstep(0.0, 0.5, abs(fract(phase) - 0.5)) - 0.5;
    world.xz += vec2(1.0, 0.5) * (gust * SWAY_AMOUNT * (world.y - rowY.w));
#endif
    return viewProjection * vec4(world, 1.0);
}
