#include "lighting.glsl"

void main() {
    const vec3 up = vec3(0.0, 1.0, 0.0);
    float ripple = noise(worldPosition.xz * vec2(1.2, 3.0) + time * 0.3);
    vec3 base = colour.rgb + 0.15 * smoothstep(0.75, 0.8, ripple);
    finish(illuminate(base, up, sunlight(up)), colour.a, glow);
}
