#include "lighting.glsl"

uniform float additive;
// 1 for a grey picture whose middle tone takes the colour; its lighter tones go on toward white.
uniform float takesColour;

void main() {
    vec4 texel = texture(picture, uv);
    vec3 toWhite = max(2.0 * texel.rgb - texel.a, 0.0);
    vec3 coloured = (2.0 * texel.rgb - 2.0 * toWhite) * colour.rgb + toWhite;
    vec3 paint = mix(texel.rgb * colour.rgb, coloured, takesColour);
    finishUnlit(vec4(paint, texel.a) * clamp(colour.a, 0.0, 1.0), additive, 0.0);
}
