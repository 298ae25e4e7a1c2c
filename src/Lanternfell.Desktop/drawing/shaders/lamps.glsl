vec3 lamplight(vec3 at, vec3 n) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = (lampPlace[i].xyz - at) * lampPlace[i].w;
        float far = dot(toLamp, toLamp);
        float reach = max(1.0 - far, 0.0);
        float facing = smoothstep(-0.3, 0.3, dot(n, toLamp) * inversesqrt(far + 1e-4));
        sum += lampColour[i].rgb * reach * reach * reach * (0.3 + 0.7 * facing);
    }
    return sum;
}
