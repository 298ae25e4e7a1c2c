// What is the same for everything that one camera draws. Mirrors ViewBlock.cs.

layout(std140) uniform View {
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowTexel;
    vec3 sunColour;
    float fogStart;
    vec3 shadeColour;
    float fogPerUnit;
    vec3 fogColour;
    // 1 where the picture's alpha is its opacity, 0 where it is the glow.
    float keepsOpacity;
    vec2 pixel;
    float outlinePixels;
    float pixelsPerUnit;
    // A great spell's dark, which lies over all that is drawn before it: its colour, premultiplied, and how much it
    // hides; and what it leaves in alpha, the glow or the opacity.
    vec4 veil;
    float veilAlpha;
};

// A colour as it is seen through the dark, where it covers this share of what is behind it. Clamped first, as the
// picture would hold it before the dark was drawn over it.
vec4 veiled(vec4 colour, float cover) {
    return clamp(colour, 0.0, 1.0) * (1.0 - veil.a) + vec4(veil.rgb, veilAlpha) * cover;
}
