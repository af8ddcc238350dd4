uniform sampler2D mainTexture;
in vec2 vUv;

void main() {
#if defined(CUTOUT) && defined(MAIN_TEXTURE)
    if (texture(mainTexture, vUv * TILING).a < 0.5) discard;
#endif
}
