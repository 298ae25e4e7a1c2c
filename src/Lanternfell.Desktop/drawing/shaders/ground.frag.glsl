#include "lighting.glsl"

// How far the edge frays, how often to a repeat of the picture, how much lighter the rim is, how dark its shadow.
uniform vec4 settings;

void main() {
    vec3 n = normalize(normal);
    vec3 pattern = texture(picture, uv).rgb * 2.0;
    vec3 base = colour.rgb * pattern;
    float opacity = 1.0;
#ifdef CUT
    // Alpha holds the distance to the outline. Noise makes tufts of it, and the pattern lets it follow stones and leaves.
    float fray = noise(uv * vec2(settings.y, settings.y * 0.6)) - 0.5 + (pattern.g - 1.0) * 1.2;
    float inside = colour.a * 2.0 - 1.0 + fray * settings.x;
    float painted = clamp(inside / (fwidth(inside) + 1e-4) + 0.5, 0.0, 1.0);
    base *= 1.0 + settings.z * (0.6 * smoothstep(0.1, 0.06, inside) + 0.4 * smoothstep(0.45, 0.0, inside));
    base = mix(base * vec3(0.42, 0.36, 0.5), base, painted);
    opacity = max(painted, settings.w * smoothstep(-0.085, -0.05, inside));
#endif
    finish(illuminate(base, n, smoothstep(0.08, 0.2, dot(n, toSun)) * sunlight()), opacity, glow);
}
