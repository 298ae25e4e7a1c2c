// What every surface shader is given, and the light that they share.
#include "view.glsl"
#include "lamps.glsl"
#include "noise.glsl"

in vec3 worldPosition;
in vec3 normal;
in vec4 colour;
in vec2 uv;
in float glow;
in float fog;
in vec3 inShadowMap;
in vec3 lampsAtVertex;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 emission;

// The second output is the share of the background that is covered, which leaves alpha free to carry the glow.
layout(location = 0, index = 0) out vec4 pixelColour;
layout(location = 0, index = 1) out vec4 pixelCover;

// Toward the edges of the sun's map, from 0 to 1: what lies beyond it is in the sun.
float beyondShadowMap(vec3 at) {
    vec2 fromCentre = abs(at.xy - 0.5);
    return max(max(fromCentre.x, fromCentre.y) - 0.47, 0.0) / 0.03;
}

// 1 in the sun, 0 in a cast shadow, at a point of the sun's map.
float sunlightAt(vec3 at) {
    const float spread = 0.8 / SHADOW_SIZE;
    float lit = texture(shadowMap, at + spread * vec3(0.97, 0.26, 0.0))
        + texture(shadowMap, at + spread * vec3(-0.71, 0.71, 0.0))
        + texture(shadowMap, at + spread * vec3(-0.26, -0.97, 0.0));
    return clamp(smoothstep(0.0, 3.0, lit) + beyondShadowMap(at), 0.0, 1.0);
}

// The same from one look at the map, whose edge is a little harder: for blades and petals too thin to show how
// softly a shadow's edge falls.
float sunlightOnce(vec3 at) {
    return clamp(smoothstep(0.0, 1.0, texture(shadowMap, at)) + beyondShadowMap(at), 0.0, 1.0);
}

float sunlight() {
    return sunlightAt(inShadowMap);
}

// A colour under sun (lit = 1) or shade (lit = 0) and the lamps, at a point of the world. Shade deepens the hue, so
// that it never looks grey.
vec3 illuminateAt(vec3 base, vec3 n, float lit, vec3 at) {
    float warmth = clamp((base.r - base.b) * 4.0, 0.0, 1.0) * base.r * base.r;
    vec3 deepening = (0.93 + 0.2 * base) * (1.0 + warmth * vec3(0.13, 0.02, -0.08));
    vec3 light = mix(shadeColour * deepening, sunColour, lit);
#if defined(PIXELLAMPS)
    light += (pixelLamplight(at, n) + lampsAtVertex) * (1.3 - 0.8 * min(light, 1.0));
#elif defined(VERTEXLAMPS)
    light += lampsAtVertex * (1.3 - 0.8 * min(light, 1.0));
#endif
    return base * light;
}

vec3 illuminate(vec3 base, vec3 n, float lit) {
    return illuminateAt(base, n, lit, worldPosition);
}

// How much of a part's colour shows in its outline: squaring deepens it; the ink keeps lines round white parts from
// turning grey.
vec3 lineOf(vec3 part, float glowing) {
    const vec3 ink = vec3(0.07, 0.04, 0.11);
    vec3 line = (part * part * vec3(0.34, 0.27, 0.32) + ink) * min(sunColour, 1.0);
    return mix(line, part * 0.8, min(glowing, 1.0) * 0.7);
}

float fogShare() {
    return clamp(fog, 0.0, 1.0);
}

// Writes premultiplied light that hides a share of what is behind it.
void write(vec3 light, float cover, float glowing) {
    pixelColour = veiled(vec4(light, mix(glowing, cover, keepsOpacity)), cover);
    pixelCover = vec4(cover);
#ifdef COVERAGE
    // Unblended: it hides all that is behind it in a share of the pixel's samples as large as what it covers.
    gl_SampleMask[0] = (1 << int(cover * float(SAMPLES) + 0.5)) - 1;
    pixelColour /= max(cover, 0.004);
#endif
}

// Writes a surface's final colour, seen through this share of fog.
void finishIn(float fogged, vec3 shaded, float opacity, float glowing) {
    write(mix(shaded, fogColour, fogged) * opacity, opacity, glowing * opacity * (1.0 - fogged));
}

void finish(vec3 shaded, float opacity, float glowing) {
    finishIn(fogShare(), shaded, opacity, glowing);
}

// Writes a premultiplied colour that takes no light: as paint, as added light, or as some of each.
void finishUnlit(vec4 paint, float additive, float glowing) {
    vec3 light = mix(paint.rgb, fogColour * paint.a * (1.0 - additive), fogShare());
    float brightness = max(light.r, max(light.g, light.b));
    // Added light would vanish on bright sand, so it also hides a little of what is behind it.
    float cover = mix(paint.a, min(brightness, 1.0) * mix(0.3, 1.0, keepsOpacity), additive);
    write(light, cover, brightness * max(glowing, 0.4 * additive) + max(brightness - 1.0, 0.0));
}
