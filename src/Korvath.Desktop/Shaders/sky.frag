uniform sampler2D mainTexture;   // the horizon
uniform sampler2D detailTexture; // clouds: density, and its slope along x and z
uniform vec4 horizonLight;
in vec3 vDirection;
out vec4 pixel;

float stars(vec3 direction) {
    vec3 at = direction * 190.0;
    vec3 seed = fract(floor(at) * vec3(0.1031, 0.103, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    float chance = fract((seed.x + seed.y) * seed.z);
    return unit(1.0 - length(fract(at) - 0.5) * 2.6) * unit((chance - 0.965) * 40.0) * unit(direction.y * 5.0);
}

void main() {
    vec3 direction = normalize(vDirection);
    vec3 air = clearSky(direction);
    vec3 color = air;

    float apart = 1.0 - dot(direction, toSun.xyz);
    float halo = 0.012 / (0.012 + apart);
    color += skyGlow.rgb * halo + skyDisc.rgb * unit((0.00034 - apart) * 9000.0);
#ifdef STARS
    color += stars(direction) * skyLow.w;
#endif

    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.16 + eye.w * vec2(0.0006, 0.0002);
    // Below the horizon, where no cloud shows, the same look-up mottles the far lowland with woods and open ground.
    vec2 lowland = direction.xz / (0.06 - direction.y) * 0.3;
    vec3 cloud = textureLod(detailTexture, direction.y < 0.0 ? lowland : overhead, 0.0).rgb;
    float thickness = cloud.r - 0.78 + skyZenith.w * 0.68;
    // The side of a cloud that faces the sun is lit, and so is the side that faces up, away from the horizon.
    float lit = dot(cloud.gb - 0.5, direction.xz * 0.9 - toSun.xz * 0.9) + 0.95 - thickness * 1.5;
    vec3 cloudColor = mix(cloudShade.rgb, cloudLight.rgb, unit(lit)) + skyGlow.rgb * halo;
    color = mix(color, cloudColor, smoothstep(0.0, 0.16, thickness) * unit(direction.y * 7.0 - 0.1));

#ifdef HORIZON
    float rise = direction.y * inversesqrt(dot(direction.xz, direction.xz) + 1e-6);
    vec2 around = vec2(atan(direction.x, direction.z) * 0.3183099, clamp((0.404 - rise) / 0.474, 0.004, 0.996));
    vec4 land = textureLod(mainTexture, around, 0.0);
    // Alpha up to 0.4 is the outline against the sky; from there on it is nearness.
    float nearness = unit((max(land.a, 0.5) - 0.3) / 0.7) * horizonLight.w;
    vec3 ground = land.rgb / max(land.a, 0.01) * horizonLight.rgb;
    ground *= 1.0 + (0.14 - smoothstep(0.42, 0.58, cloud.r) * 0.24) * unit(-direction.y * 25.0 - 0.4);
    color = mix(color, mix(mix(haze(direction), air, 0.55), ground, nearness), unit(land.a * 2.5));
#endif
    pixel = vec4(color, 1.0);
}
