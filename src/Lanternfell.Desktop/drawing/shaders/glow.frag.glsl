in vec2 uv;
out vec4 pixelColour;

uniform sampler2D picture;
uniform vec2 stride;

vec3 glowAt(vec2 offset) {
    vec4 texel = texture(picture, uv + offset * stride);
    return texel.rgb * texel.a;
}

// Shrinks the picture to a quarter, keeping only what glows.
void main() {
    pixelColour = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) / 4.0, 1.0);
}
