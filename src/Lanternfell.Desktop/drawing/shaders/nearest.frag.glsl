uniform sampler2DMS picture;

// The depth of a pixel's nearest sample.
void main() {
    ivec2 at = ivec2(gl_FragCoord.xy);
    gl_FragDepth = min(
        min(texelFetch(picture, at, 0).r, texelFetch(picture, at, 1).r),
        min(texelFetch(picture, at, 2).r, texelFetch(picture, at, 3).r));
}
