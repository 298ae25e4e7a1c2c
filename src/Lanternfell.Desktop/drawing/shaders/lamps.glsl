#ifdef LAMPS
// The lamps that reach what is drawn, as many as its shader was made for: software GL runs a loop of a known length,
// over uniforms that it can find without a search, in a fraction of the time of one that counts at each pixel.
uniform vec4 lampPlace[LAMPS];
uniform vec4 lampColour[LAMPS];

vec3 lamplight(vec3 at, vec3 n) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = (lampPlace[i].xyz - at) * lampPlace[i].w;
        float far = dot(toLamp, toLamp);
        float reach = max(1.0 - far, 0.0);
        float facing = smoothstep(-0.3, 0.3, dot(n, toLamp) * inversesqrt(far + 1e-4));
        sum += lampColour[i].rgb * reach * reach * reach * (0.3 + 0.7 * facing);
    }
    return sum;
}
#endif
