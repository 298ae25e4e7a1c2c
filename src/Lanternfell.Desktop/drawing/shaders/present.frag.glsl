in vec2 uv;
out vec4 pixelColour;

uniform sampler2D picture;
uniform sampler2D glowPicture;

void main() {
    vec4 scene = texture(picture, uv);
    vec3 shown = scene.rgb;
#ifdef GLOW
    // Less on what glows itself, which would lose its colour.
    shown += texture(glowPicture, uv).rgb * (1.3 - scene.a) * (1.0 - 0.6 * shown);
#endif
    // The corners fall off a little toward ink blue, like the edge of a page.
    vec2 fromCentre = uv - 0.5;
    float edge = smoothstep(0.12, 0.6, dot(fromCentre, fromCentre));
    pixelColour = vec4(shown * mix(vec3(1.0), vec3(0.84, 0.84, 0.92), edge), 1.0);
}
