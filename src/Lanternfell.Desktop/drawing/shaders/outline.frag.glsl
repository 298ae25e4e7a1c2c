#include "lighting.glsl"
#include "dissolve.glsl"

// Its alpha is the share that it has in the line.
uniform vec4 outlineColour;
#ifdef SILHOUETTE
// The ground under the figure, which is drawn before it: below it, only the ground hides the figure.
uniform float groundLevel;
#endif

void main() {
#ifdef DISSOLVE
    burn();
#endif
    vec3 line = lineOf(colour.rgb, glow);
#ifdef SILHOUETTE
    if (worldPosition.y < groundLevel + 0.03) discard;
    // Her own colours, dimmed and cooled, as if seen through what stands in front of her.
    line = mix(colour.rgb * vec3(0.46, 0.46, 0.6), vec3(0.14, 0.13, 0.32), 0.55) * min(sunColour, 1.0);
#endif
    finish(mix(line, outlineColour.rgb, outlineColour.a) + emission * 0.4, 1.0, 0.0);
}
