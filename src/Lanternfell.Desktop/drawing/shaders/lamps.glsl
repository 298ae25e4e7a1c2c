#if defined(PIXELLAMPS) || defined(VERTEXLAMPS)
// The lamps that reach what is drawn, strongest first. Software GL runs a loop whose length it knows in a fraction of
// the time of one that counts, so a surface lit at its pixels takes the first few so, and the rest at its corners.
uniform vec4 lampPlace[MOST_LAMPS];
uniform vec4 lampColour[MOST_LAMPS];
uniform int lampCount;

vec3 lamp(int i, vec3 at, vec3 n) {
    vec3 toLamp = (lampPlace[i].xyz - at) * lampPlace[i].w;
    float far = dot(toLamp, toLamp);
    float reach = max(1.0 - far, 0.0);
    float facing = smoothstep(-0.3, 0.3, dot(n, toLamp) * inversesqrt(far + 1e-4));
    return lampColour[i].rgb * reach * reach * reach * (0.3 + 0.7 * facing);
}

// The lamps from this one on.
vec3 lamplight(vec3 at, vec3 n, int first) {
    vec3 sum = vec3(0.0);
    for (int i = first; i < lampCount; i++)
        sum += lamp(i, at, n);
    return sum;
}

// The first few. Where fewer reach than that, the places left over are dark.
vec3 pixelLamplight(vec3 at, vec3 n) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < PIXEL_LAMPS; i++)
        sum += lamp(i, at, n);
    return sum;
}
#endif
