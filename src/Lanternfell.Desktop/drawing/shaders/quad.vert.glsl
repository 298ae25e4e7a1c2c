#include "view.glsl"

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;

out vec3 worldPosition;
out vec3 normal;
out vec4 colour;
out vec2 uv;
out float glow;
out float fog;
out vec3 inShadowMap;
out vec3 lampsAtVertex;

void main() {
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
    worldPosition = vertexPosition;
    normal = vec3(0.0, 1.0, 0.0);
    colour = vertexColour;
    uv = vertexUv;
    glow = 0.0;
    fog = (distance(vertexPosition, eye) - fogStart) * fogPerUnit;
}
