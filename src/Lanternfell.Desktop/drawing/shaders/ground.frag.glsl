#include "lighting.glsl"

void main() {
    vec3 n = normalize(normal);
    vec3 base = colour.rgb * (0.96 + 0.08 * noise(worldPosition.xz * 1.3));
    finish(illuminate(base, n, smoothstep(0.08, 0.2, dot(n, toSun)) * sunlight(n)), 1.0, glow);
}
