#include "view.glsl"
#include "lamps.glsl"

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexNormalAndBlend;
layout(location = 3) in vec4 vertexColour;
layout(location = 4) in vec4 vertexGlowSwayOutlineSoft;
layout(location = 5) in vec2 vertexBones;

uniform mat4 model;
uniform mat4 modelForNormals;
uniform vec4 paint;
uniform float outline;
// How far toward the sun a caster must be to shade this surface: far for creatures, whose faces stay clean.
uniform float shadowGap;

#ifdef SKINNED
// Three rows a bone, each giving one world coordinate.
uniform vec4 bones[3 * MAX_BONES];
#endif

invariant gl_Position;

#ifndef DEPTH
out vec3 worldPosition;
out vec3 normal;
out vec4 colour;
out vec2 uv;
out float glow;
out float soft;
out float fog;
out vec3 inShadowMap;
out vec3 lampsAtVertex;
#ifdef RELIEF
// Where the tree's own point at each pixel of the card would be, did it stand out no way from the root: the
// directions are those in which it was painted, turned to face the eye. How many units its picture's full reach
// toward the eye stands for, and from how far toward the eye.
out vec3 cardOrigin;
out vec3 cardAcross;
out vec3 cardUp;
out vec3 cardBack;
out vec2 reliefReach;
#endif
#endif

// Gusts roll across the land, with a quicker flutter on top.
vec3 wind(vec3 at) {
    float gust = sin(time * 1.3 + at.x * 0.45 + at.z * 0.3);
    float flutter = sin(time * 3.1 + at.x * 2.3 - at.z * 1.9);
    return 0.09 * vec3(0.75 * gust + 0.25 * flutter, 0.0, 0.3 * gust - 0.2 * flutter);
}

void main() {
    vec4 local = vec4(vertexPosition, 1.0);
    vec3 vertexNormal = vertexNormalAndBlend.xyz;
#ifdef SKINNED
    float vertexBlend = vertexNormalAndBlend.w;
    ivec2 row = 3 * ivec2(vertexBones);
    mat3x4 skin = mat3x4(
        mix(bones[row.x], bones[row.y], vertexBlend),
        mix(bones[row.x + 1], bones[row.y + 1], vertexBlend),
        mix(bones[row.x + 2], bones[row.y + 2], vertexBlend));
    vec3 position = local * skin;
    vec3 facing = vec4(vertexNormal, 0.0) * skin;
#else
    vec3 position = (model * local).xyz;
    vec3 facing = mat3(modelForNormals) * vertexNormal;
#endif
#ifdef CARD
    // A card lies flat round its plant's root. Its normal says where on the card each corner is, and how far below
    // the root the card reaches; it stands up there, facing the eye, tilted back as far as the eye looks down.
    vec2 onCard = vertexNormal.xy;
    // Laid flat as PlantCards.FlatOffset lays it, by offsets that halves hold exactly, so that all four corners find
    // the same root, and so draw the same lot.
    vec3 root = position - mat3(model) * vec3(onCard.x, 0.0, onCard.y * 1.7);
    vec3 toEye = eye - root;
    vec3 across = vec3(-toEye.z, 0.0, toEye.x);
    across = dot(across, across) > 1e-8 ? normalize(across) : vec3(1.0, 0.0, 0.0);
    vec3 up = normalize(cross(across, toEye));
#ifdef RELIEF
    // A tree far off: it stands as it was painted, whole, and is lit as the tree would be at each of its pixels. It
    // stands as far toward the eye as the tree's outline, so that seen in perspective it is as large, and the share of
    // its height below the outline's middle stretches as a trunk would look longer from lower down, or shorter from
    // higher up, than it was painted from.
    facing = normalize(toEye);
    float stretching = vertexGlowSwayOutlineSoft.z;
    float stretch = sqrt(max(1.0 - facing.y * facing.y, 0.0)) / cos(radians(PAINTED_PITCH));
    position = root + onCard.x * across + (onCard.y + stretching * (stretch - 1.0)) * up + facing * vertexNormalAndBlend.w;
#ifndef DEPTH
    vec3 level = normalize(vec3(toEye.x, 0.0, toEye.z));
    float painted = radians(PAINTED_PITCH);
    cardAcross = across;
    cardUp = vec3(0.0, cos(painted), 0.0) - level * sin(painted);
    cardBack = vec3(0.0, sin(painted), 0.0) + level * cos(painted);
    cardOrigin = root + onCard.x * across + onCard.y * cardUp;
    reliefReach = vec2(vertexNormal.z, vertexNormalAndBlend.w);
#endif
#else
    // Where they are seen small, fewer and larger: up to half of them fold away, and the rest grow to cover as much.
    // The cameras of the field and of battles see them at 35 pixels to the unit or more, and so see them all.
    float pixelsHere = pixelsPerUnit / max((viewProjection * vec4(root, 1.0)).w, 1e-3);
    float kept = 1.0 - 0.5 * clamp((30.0 - pixelsHere) / 15.0, 0.0, 1.0);
    float lot = fract(sin(dot(floor(root.xz * 100.0 + 0.5), vec2(0.129898, 0.78233))) * 43758.5453);
    float grown = lot < kept ? inversesqrt(kept) : 0.0;
    position = root + grown * (onCard.x * across + onCard.y * up);
    // What the picture shows below the root lies in front of it: the whole card is brought toward the eye, where it
    // is seen no differently, until its foot stands on the ground rather than in it.
    vec3 back = normalize(toEye);
    position += back * grown * -vertexNormal.z * up.y / max(back.y, 0.3);
    // Lit like the ground that it grows from, as the plants that it stands for are.
    facing = vec3(0.0, 1.0, 0.0);
#endif
#endif
    position += wind(position) * vertexGlowSwayOutlineSoft.y;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);

#ifdef OUTLINE
    // The hull is swollen by a number of pixels, so lines keep their width at any distance.
    vec4 clip = viewProjection * vec4(position, 1.0);
    vec4 along = viewProjection * vec4(facing, 0.0);
    vec2 outward = (along.xy * clip.w - clip.xy * along.w) / pixel;
    outward *= inversesqrt(dot(outward, outward) + 1e-12);
    // Only far away, where they would swallow the shape, do they thin out.
    float width = min(outlinePixels, FAR_LINE_WIDTH * pixelsPerUnit / clip.w) * outline * vertexGlowSwayOutlineSoft.z;
    // Set back a little, so that parts which merely touch get no line between them.
    gl_Position = viewProjection * vec4(position + normalize(position - eye) * LINE_SET_BACK, 1.0);
    gl_Position.xy += outward * pixel * width * gl_Position.w;
#else
    gl_Position = viewProjection * vec4(position, 1.0);
#endif

#ifndef DEPTH
    worldPosition = position;
    normal = facing;
    colour = vertexColour * paint;
    uv = vertexUv;
    glow = vertexGlowSwayOutlineSoft.x;
    soft = vertexGlowSwayOutlineSoft.w;
    fog = (distance(position, eye) - fogStart) * fogPerUnit;
    inShadowMap = (worldToShadow * vec4(position + facing * 1.5 * shadowTexel + toSun * shadowGap, 1.0)).xyz;
#endif
#if defined(PIXELLAMPS)
    lampsAtVertex = lamplight(position, facing, PIXEL_LAMPS);
#elif defined(VERTEXLAMPS)
    lampsAtVertex = lamplight(position, facing, 0);
#endif
}
