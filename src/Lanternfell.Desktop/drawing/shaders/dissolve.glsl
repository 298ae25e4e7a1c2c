uniform float dissolve;

const vec3 emberColour = vec3(1.0, 0.78, 0.4);

// Cuts away what has dissolved, and returns 1 on the burning edge of what is left.
float burn() {
    vec2 at = worldPosition.xz + worldPosition.y * vec2(0.4, 1.1);
    float left = 0.65 * noise(at * 5.0) + 0.35 * noise(at * 14.0) - (dissolve * 1.1 - 0.1);
    if (left < 0.0) discard;
    return step(left, 0.06) * step(0.001, dissolve);
}
