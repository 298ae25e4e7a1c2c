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
};
