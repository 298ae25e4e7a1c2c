in vec2 uv;
out vec4 pixelColour;

uniform sampler2D picture;
uniform vec2 stride;

vec4 pair(float away) {
    return texture(picture, uv + stride * away) + texture(picture, uv - stride * away);
}

// Each sample falls between two texels and so stands for both.
void main() {
    pixelColour = 0.2 * pair(0.6) + 0.15 * pair(2.5) + 0.095 * pair(4.5) + 0.055 * pair(6.5);
}
