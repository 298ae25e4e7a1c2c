#include "lighting.glsl"

// The current along x and z, the strength of the surf, and 1 for a fall.
// The uv holds the distances to the shore and to rocks.
uniform vec4 settings;
uniform float waveHeight;

float below(float edge, float value) {
    return smoothstep(edge + 0.012, edge - 0.012, value);
}

void main() {
    const vec3 up = vec3(0.0, 1.0, 0.0);
    float surf = settings.z + waveHeight - 1.0;
    // In a fall, the last setting draws the pattern out into streaks.
    vec2 at = mix(worldPosition.xz, worldPosition.xy * vec2(2.0, 0.35), settings.w) - settings.xy * time;
    vec2 swell = sin(at.yx * vec2(2.3, 1.7) + time * vec2(0.9, 0.7)) * waveHeight;
    float lace = noise(at * vec2(2.6, 3.4) + swell * 0.35);
    float web = texture(picture, at * vec2(0.42, 0.5) + swell * 0.04 + lace * 0.05).r;

    // The waterline runs up the sand and back, and behind it the next crests roll in.
    float tide = time * 0.9 + worldPosition.x * 0.35;
    float shore = uv.x - surf * (0.3 + 0.26 * sin(tide)) - 0.12 * lace;
    float crest = fract(uv.x * 0.55 + tide / 6.2832 + lace * 0.09 + swell.y * 0.04);
    float offshore = smoothstep(3.2, 0.5, uv.x);
    float foam = below(0.05 + surf * (0.03 + 0.14 * lace + 0.3 * web * lace), shore);
    foam += surf * below(offshore * (0.2 * lace + 0.08 * web) - 0.05, crest) * 0.85 * smoothstep(0.0, 0.012, crest);
    foam += below(0.02 + 0.16 * lace + 0.04 * swell.x, uv.y) * 0.85;
    foam = min(foam, 1.0);

    float lit = sunlight();
    float glint = web * smoothstep(0.86, 0.93, lace) * smoothstep(0.2, 0.9, swell.x * swell.y) * lit;
    vec3 base = colour.rgb * (1.0 + 0.025 * swell.x) + web * (0.06 + 0.16 * offshore) * lace;
    vec3 shaded = illuminate(mix(base, vec3(1.0), foam), up, lit) + glint;
    finish(shaded, mix(colour.a, 0.95, foam) * (1.0 - below(0.0, shore)), glint);
}
