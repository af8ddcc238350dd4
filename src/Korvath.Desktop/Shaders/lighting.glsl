uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;
uniform sampler2D pattern;
uniform samplerCube probe;
uniform sampler2D mirror;

float softly(sampler2DShadow map, vec3 at, float texel) {
#ifdef SOFT_SHADOWS
    return 0.5 * (textureLod(map, at + vec3(0.6, 0.45, 0.0) * texel, 0.0) + textureLod(map, at - vec3(0.6, 0.45, 0.0) * texel, 0.0));
#else
    return textureLod(map, at, 0.0);
#endif
}

// Both shadow maps lie flat on the ground: a point is looked up where the sun would throw it.
float sunReach(vec3 position, vec3 normal) {
    float reach = 1.0;
#ifdef SHADOWS
    vec3 lifted = position + normal * 0.08;
    vec2 ground = lifted.xz - shadowShear.xy * lifted.y;
    vec3 at = shadowOrigin.xyz + vec3(ground * shadowShear.z, lifted.y * shadowShear.w);
    vec2 off = ground - shadowWindow.xy;
    reach = max(softly(stillShadows, at, shadowWindow.w), unit(dot(off, off) * shadowWindow.z * 3.0 - 2.0));
#endif
#ifdef MOVING_SHADOWS
    vec3 near = position + normal * 0.035;
    vec2 spot = movingOrigin.xy + (near.xz - shadowShear.xy * near.y) * movingOrigin.w;
    reach = min(reach, softly(movingShadows, vec3(spot, movingOrigin.z + near.y * shadowShear.w), 1.0 / 700.0));
#endif
    return reach;
}

float highlight(vec3 mirrored, vec3 toLight, float gloss) {
    float width = (1.0 - gloss) * (1.0 - gloss) * 0.3 + 0.004;
    float lobe = width / (width + 1.0 - dot(mirrored, toLight));
    return lobe * lobe * lobe * 0.3 / width;
}

// What lamp i brings to a point, before the surface's own slant.
vec3 lamp(const int i, vec3 position, out vec3 toLamp) {
    toLamp = lampPosition[i].xyz - position;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float inverse = inversesqrt(squared);
    toLamp *= inverse;
    float fade = unit(1.0 - squared * inverse * lampPosition[i].w);
    float along = -dot(toLamp, lampAxis[i].xyz);
    float cone = unit((along - lampAxis[i].w) * lampLight[i].w);
    vec3 shape = vec3(cone * cone * (3.0 - 2.0 * cone));
#ifdef PATTERN
    if (i == 0) {
        vec2 wall = vec2(-dot(toLamp, patternRight.xyz), dot(toLamp, patternUp.xyz)) / max(along, 0.01);
        shape = textureLod(pattern, wall + 0.5, 0.0).rgb * unit(cone * 8.0);
    }
#endif
    return lampLight[i].rgb * shape * (fade * fade);
}

vec3 surroundings(vec3 position, vec3 mirrored, float gloss) {
#if defined(PROBE) || defined(MIRROR)
#ifdef MIRROR
    vec4 clip = viewProjection * vec4(position, 1.0);
    vec2 at = clip.xy / clip.w * 0.5 + 0.5;
    vec2 smear = vec2(0.0008, 0.016 * (1.05 - gloss));
    vec3 seen = (textureLod(mirror, at + smear, 0.0).rgb + textureLod(mirror, at - smear, 0.0).rgb) * 0.5;
#else
    vec3 seen = textureLod(probe, mirrored, 0.0).rgb;
#endif
    // The picture was tone-mapped; give lamps and bright sky some of their strength back.
    float bright = luma(seen * seen);
    vec3 sharp = seen * seen * (1.0 + 4.0 * bright * bright * bright);
#else
    vec3 sky = clearSky(mirrored);
    vec3 sharp = mix(ambientGround.rgb * 0.6, sky * sky * 1.4, unit(mirrored.y * 9.0 - 0.1));
#endif
    return mix(ambient(mirrored.y) * 0.8, sharp, unit(gloss * 2.0 - 0.7));
}

void addLamp(const int i, vec3 position, vec3 normal, vec3 mirrored, float gloss, inout vec3 light, inout vec3 shine) {
    vec3 toLamp;
    vec3 brought = lamp(i, position, toLamp);
    // Headlights graze the road, whose stones still face them: a slant of zero must not be dark.
    light += brought * unit(dot(normal, toLamp) * 0.65 + 0.35);
    shine += brought * highlight(mirrored, toLamp, gloss) * 0.4;
}

// The light that falls on a point, and what it would mirror. A shader that ignores the shine does not pay for it.
vec3 illumination(vec3 position, vec3 normal, vec3 view, float gloss, out vec3 shine) {
    float facing = dot(normal, toSun.xyz);
#ifdef FOLIAGE
    float behind = max(dot(view, toSun.xyz), 0.0);
    vec3 sun = sunLight.rgb * (0.3 + 0.7 * sunReach(position + toSun.xyz * 0.9, normal));
    vec3 light = ambient(normal.y) + sun * (unit(facing * 0.65 + 0.35) + behind * behind * 0.25);
#else
    vec3 sun = sunLight.rgb * sunReach(position, normal);
    vec3 light = ambient(normal.y) + sun * max(facing, 0.0);
#endif
    vec3 mirrored = reflect(view, normal);
    shine = surroundings(position, mirrored, gloss) * REFLECTION;
    shine += sun * (highlight(mirrored, toSun.xyz, gloss) * unit(facing * 6.0));
#ifdef LAMP0
    addLamp(0, position, normal, mirrored, gloss, light, shine);
#endif
#ifdef LAMP1
    addLamp(1, position, normal, mirrored, gloss, light, shine);
#endif
#ifdef LAMP2
    addLamp(2, position, normal, mirrored, gloss, light, shine);
#endif
#ifdef LAMP3
    addLamp(3, position, normal, mirrored, gloss, light, shine);
#endif
    return light;
}
