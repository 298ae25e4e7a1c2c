#include "lighting.glsl"
#include "dissolve.glsl"

// Its alpha is the share that it has in the line.
uniform vec4 outlineColour;

void main() {
#ifdef DISSOLVE
    burn();
#endif
    // Squaring deepens the part's own colour; the ink keeps lines round white parts from turning grey.
    const vec3 ink = vec3(0.07, 0.04, 0.11);
    vec3 line = (colour.rgb * colour.rgb * vec3(0.34, 0.27, 0.32) + ink) * min(sunColour, 1.0);
    line = mix(line, colour.rgb * 0.8, min(glow, 1.0) * 0.7);
#ifdef SILHOUETTE
    // Her own colours, dimmed and cooled, as if seen through what stands in front of her.
    line = mix(colour.rgb * vec3(0.46, 0.46, 0.6), vec3(0.14, 0.13, 0.32), 0.55) * min(sunColour, 1.0);
#endif
    finish(mix(line, outlineColour.rgb, outlineColour.a) + emission * 0.4, 1.0, 0.0);
}
