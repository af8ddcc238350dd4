// Prepended to every shader. Positions are relative to the eye, which keeps them precise on a long stage.
// Light is added up in squared colour: near enough to linear, and much cheaper than sRGB on a software renderer.

// Mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 viewProjection;
    vec4 eye;             // world position; w: seconds
    vec4 toSun;
    vec4 sunLight;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 fog;             // colour; w: density
    vec4 dissolve;        // x: far plane, y: 1 / depth of the dissolving band, z: clip depth at which it starts; w: mip bias
    vec4 skyZenith;       // w: cloud cover
    vec4 skyLow;          // w: stars
    vec4 skyGlow;
    vec4 skyDisc;
    vec4 cloudLight;
    vec4 cloudShade;
    vec4 shadowShear;     // xy: ground offset per metre of height, z: 1 / size of the map, w: depth per metre
    vec4 shadowOrigin;    // the eye in the map's coordinates
    vec4 shadowWindow;    // xy: centre of the valid part, relative to the eye; z: 1 / its radius squared; w: one texel
    vec4 movingOrigin;    // the eye in the moving casters' map; w: 1 / its size
    vec4 lampPosition[4]; // w: 1 / range
    vec4 lampAxis[4];     // w: cosine of the half angle
    vec4 lampLight[4];    // w: 1 / width of the cone's soft edge
    vec4 patternRight;
    vec4 patternUp;
};

float unit(float x) { return clamp(x, 0.0, 1.0); }

float luma(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

vec3 ambient(float up) {
    return mix(ambientEquator.rgb, up > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(up));
}

// Keeps mid tones as authored, rolls highlights off, and adds a little contrast.
vec3 toneMap(vec3 light) {
    vec3 shown = sqrt(light * inversesqrt(1.0 + 0.8 * light * light));
    return mix(shown, shown * shown * (3.0 - 2.0 * shown), 0.22);
}

// The air is brighter towards the sun.
vec3 haze(vec3 direction) {
    float toward = max(dot(direction, toSun.xyz), 0.0);
    toward *= toward;
    return fog.rgb + skyGlow.rgb * (toward * toward * 0.6);
}

vec3 clearSky(vec3 direction) {
    float up = max(direction.y, 0.0);
    vec3 color = mix(skyLow.rgb, skyZenith.rgb, unit(up * (2.9 - 2.1 * up) - 0.12));
    float low = unit(1.0 - up * 5.0);
    return mix(color, fog.rgb, low * low) + haze(direction) - fog.rgb;
}

float clearness(float distance) { return exp2(-1.44 * fog.w * distance); }

// 1 nearby, 0 at the far plane.
float presence(float depth) {
    float t = unit((dissolve.x - depth) * dissolve.y);
    return t * t * (3.0 - 2.0 * t);
}

// Far away, alpha tells the sky pass how much to let through. Nearby, it tells motion blur what to leave sharp.
float solidAlpha(float depth, float still) { return depth < dissolve.x * 0.2 ? still : presence(depth); }

// Small mipmaps blur thin shapes into low alpha; a threshold that falls with distance keeps far trees full.
float cutoff(float depth) { return max(0.5 - depth * 0.003, 0.28); }

const float EMISSION_GAIN = 1.6;
const vec3 SNOW_COLOR = vec3(0.9, 0.92, 0.96);

// Snow settles first on what faces up, and on the lighter parts of a texture, which are those that stand out.
float snowCover(float exposure, vec3 color) { return unit((exposure + luma(color) * 0.5 - 1.45) * 4.0); }
