#include "lighting.glsl"
#include "dissolve.glsl"

in float soft;
#ifdef RELIEF
in vec3 cardOrigin;
in vec3 cardAcross;
in vec3 cardUp;
in vec3 cardBack;
in vec2 reliefReach;
uniform float shadowGap;
#endif

void main() {
    vec4 base = colour;
    float ember = 0.0;
    vec3 at = worldPosition;
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    float line = 0.0;
#if defined(RELIEF)
    // A tree far off. Below the colours, its picture holds the way that each pixel faces across the card and up it,
    // how far it stands out toward the eye, and how much of it is outline: all weighed by what the pixel covers.
    // Read from a sharper picture than its size would have, as the mesh's thin lines stay dark when seen small.
    vec4 texel = texture(picture, uv, -1.0);
    if (texel.a < 0.01) discard;
    vec4 shape = texture(picture, uv + vec2(0.0, 0.5), -1.0) / texel.a;
    base *= vec4(texel.rgb / texel.a, texel.a);
    vec2 across = shape.xy * 2.0 - 1.0;
    n = normalize(across.x * cardAcross + across.y * cardUp + sqrt(max(1.0 - dot(across, across), 0.0)) * cardBack);
    at = cardOrigin + cardBack * ((shape.z * 2.0 - 1.0) * reliefReach.x + reliefReach.y);
    line = shape.w;
    // As deep as the tree is there, not the card: grass before its foot, or a fighter among the trees, stands as it
    // would before or behind the tree.
    vec4 seen = viewProjection * vec4(at, 1.0);
    gl_FragDepth = (seen.z / seen.w) * 0.5 + 0.5;
#elif defined(CUT) || defined(DISSOLVE)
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
    vec3 toEye = normalize(eye - at);
#ifdef SKINNED
    // Creatures are lit from nearer the viewer than the sun is, which keeps the shade off their faces.
    float facing = dot(n, normalize(toSun + 0.9 * toEye)) - 0.14;
#else
    float facing = dot(n, toSun);
#endif
#ifdef RELIEF
    float sun = sunlightAt((worldToShadow * vec4(at + n * 1.5 * shadowTexel + toSun * shadowGap, 1.0)).xyz);
    float fogged = clamp((distance(at, eye) - fogStart) * fogPerUnit, 0.0, 1.0);
#elif defined(CARD)
    // Grass and flowers cover much of a field, often layer on layer, and software GL pays for each look at the map.
    float sun = sunlightOnce(inShadowMap);
    float fogged = fogShare();
#else
    float sun = sunlight();
    float fogged = fogShare();
#endif
    float lit = mix(smoothstep(0.08, 0.16, facing) * sun, 1.0, soft);

    // A slight slope within each of the two tones keeps forms round.
    vec3 shaded = illuminateAt(base.rgb, n, lit, at) * (0.97 + 0.06 * facing);
#if !defined(CARD) || defined(RELIEF)
    // Only where the surface curves: a flat top seen from the side would turn pale all over. A card is flat.
    float rim = smoothstep(0.66, 0.74, 1.0 - dot(n, toEye)) * smoothstep(-0.3, 0.5, n.y + facing * 0.5);
    rim *= min(dot(fwidth(n), vec3(300.0)), 1.0);
    shaded += rim * (0.08 + 0.1 * lit) * sunColour * (0.5 + base.rgb);
#endif

    shaded = mix(mix(shaded, base.rgb, min(glow, 1.0)), lineOf(base.rgb, glow), line) + emission;
    float glowing = glow + 0.4 * max(emission.r, max(emission.g, emission.b));
    finishIn(fogged, mix(shaded, emberColour, ember), base.a, max(glowing, ember));
}
