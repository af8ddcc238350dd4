// Filled by SurfacePainter.
uniform vec4 material[6];
#define COLOR material[0]
#define TILING material[1].xy
#define DETAIL_TILING material[1].zw
#define OVERLAY_TILING material[2].xy
#define OVERLAY_AMOUNT material[2].z
#define WORLD_TILE material[2].w
#define GLOSS material[3].x
#define SPECULAR material[3].y
#define METAL material[3].z
#define REFLECTION material[3].w
#define EMISSION material[4].rgb
#define STILL material[4].w
#define VARIATION_AMOUNT material[5].x
#define SNOW_AMOUNT material[5].y
#define SWAY_AMOUNT material[5].z
