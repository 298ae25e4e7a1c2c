#include "view.glsl"

in vec2 uv;
out vec4 pixelColour;

uniform vec4 zenith;
uniform vec4 horizon;
uniform float upsideDown;

// Graded over the picture and not by the angle of view, which is too narrow to show much of a real sky.
void main() {
    float up = mix(uv.y, 1.0 - uv.y, upsideDown);
    pixelColour = veiled(mix(horizon, zenith, smoothstep(0.25, 1.05, up)), 1.0);
}
