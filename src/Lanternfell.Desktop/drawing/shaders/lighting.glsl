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

// 1 in the sun, 0 in a cast shadow.
float sunlight() {
    vec3 at = inShadowMap;
    const float spread = 0.8 / SHADOW_SIZE;
    float lit = texture(shadowMap, at + spread * vec3(0.97, 0.26, 0.0))
        + texture(shadowMap, at + spread * vec3(-0.71, 0.71, 0.0))
        + texture(shadowMap, at + spread * vec3(-0.26, -0.97, 0.0));
    vec2 fromCentre = abs(at.xy - 0.5);
    return clamp(smoothstep(0.0, 3.0, lit) + max(max(fromCentre.x, fromCentre.y) - 0.47, 0.0) / 0.03, 0.0, 1.0);
}

// A colour under sun (lit = 1) or shade (lit = 0) and the lamps. Shade deepens the hue, so that it never looks grey.
vec3 illuminate(vec3 base, vec3 n, float lit) {
    float warmth = clamp((base.r - base.b) * 4.0, 0.0, 1.0) * base.r * base.r;
    vec3 deepening = (0.93 + 0.2 * base) * (1.0 + warmth * vec3(0.13, 0.02, -0.08));
    vec3 light = mix(shadeColour * deepening, sunColour, lit);
#if defined(PIXELLAMPS)
    light += (pixelLamplight(worldPosition, n) + lampsAtVertex) * (1.3 - 0.8 * min(light, 1.0));
#elif defined(VERTEXLAMPS)
    light += lampsAtVertex * (1.3 - 0.8 * min(light, 1.0));
#endif
    return base * light;
}

float fogShare() {
    return clamp(fog, 0.0, 1.0);
}

// Writes premultiplied light that hides a share of what is behind it.
void write(vec3 light, float cover, float glowing) {
    pixelColour = veiled(vec4(light, mix(glowing, cover, keepsOpacity)), cover);
    pixelCover = vec4(cover);
}

// Writes a surface's final colour, seen through the fog.
void finish(vec3 shaded, float opacity, float glowing) {
    write(mix(shaded, fogColour, fogShare()) * opacity, opacity, glowing * opacity * (1.0 - fogShare()));
}

// Writes a premultiplied colour that takes no light: as paint, as added light, or as some of each.
void finishUnlit(vec4 paint, float additive, float glowing) {
    vec3 light = mix(paint.rgb, fogColour * paint.a * (1.0 - additive), fogShare());
    float brightness = max(light.r, max(light.g, light.b));
    // Added light would vanish on bright sand, so it also hides a little of what is behind it.
    float cover = mix(paint.a, min(brightness, 1.0) * mix(0.3, 1.0, keepsOpacity), additive);
    write(light, cover, brightness * max(glowing, 0.4 * additive) + max(brightness - 1.0, 0.0));
}
