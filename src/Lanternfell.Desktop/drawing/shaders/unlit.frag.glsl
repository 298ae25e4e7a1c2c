#include "lighting.glsl"
#include "dissolve.glsl"

// 1 for light that is added to the picture, 0 for paint that covers it.
uniform float additive;

void main() {
#ifdef DISSOLVE
    burn();
#endif
    vec4 texel = texture(picture, uv);
    finishUnlit(vec4(texel.rgb * (colour.rgb + emission), texel.a) * clamp(colour.a, 0.0, 1.0), additive, glow);
}
