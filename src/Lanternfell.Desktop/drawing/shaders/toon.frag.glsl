#include "lighting.glsl"
#include "dissolve.glsl"

in float soft;

void main() {
    vec4 base = colour;
    float ember = 0.0;
#if defined(CUT) || defined(DISSOLVE)
#ifdef CARD
    // In the smaller pictures of a card its petals and blades would thin to a haze: they keep the model's boldness.
    vec4 texel = texture(picture, uv, -0.7);
    base *= vec4(texel.rgb / max(texel.a, 0.004), min(texel.a * 1.5, 1.0));
#else
    vec4 texel = texture(picture, uv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    if (base.a < 0.01) discard;
#ifdef DISSOLVE
    ember = burn();
#endif
#else
    base.a = 1.0;
#endif
    vec3 toEye = normalize(eye - worldPosition);
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
#ifdef SKINNED
    // Creatures are lit from nearer the viewer than the sun is, which keeps the shade off their faces.
    float facing = dot(n, normalize(toSun + 0.9 * toEye)) - 0.14;
#else
    float facing = dot(n, toSun);
#endif
    float lit = mix(smoothstep(0.08, 0.16, facing) * sunlight(), 1.0, soft);

    // A slight slope within each of the two tones keeps forms round.
    vec3 shaded = illuminate(base.rgb, n, lit) * (0.97 + 0.06 * facing);
#ifndef CARD
    // Only where the surface curves: a flat top seen from the side would turn pale all over. A card is flat.
    float rim = smoothstep(0.66, 0.74, 1.0 - dot(n, toEye)) * smoothstep(-0.3, 0.5, n.y + facing * 0.5);
    rim *= min(dot(fwidth(n), vec3(300.0)), 1.0);
    shaded += rim * (0.08 + 0.1 * lit) * sunColour * (0.5 + base.rgb);
#endif

    shaded = mix(shaded, base.rgb, min(glow, 1.0)) + emission;
    float glowing = glow + 0.4 * max(emission.r, max(emission.g, emission.b));
    finish(mix(shaded, emberColour, ember), base.a, max(glowing, ember));
}
