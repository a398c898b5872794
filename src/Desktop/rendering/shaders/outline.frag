uniform sampler2D uTexture;
uniform sampler2D uSecond;
uniform vec4 uColor;
uniform vec4 uCover;    // the background, and how much of the picture it hides
uniform vec4 uShading;  // sensitivity to steps and to creases, near / (far - near), pixels to a radian

out vec4 oColor;

// In proportion to 1 / distance, which changes evenly across a flat surface: any bend in it is an edge.
float nearness(ivec2 pixel)
{
    return 1.0 - texelFetch(uSecond, clamp(pixel, ivec2(0), textureSize(uSecond, 0) - 1), 0).x + uShading.z;
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float here = nearness(pixel);
    float bend = (abs(nearness(pixel + ivec2(1, 0)) + nearness(pixel - ivec2(1, 0)) - 2.0 * here)
        + abs(nearness(pixel + ivec2(0, 1)) + nearness(pixel - ivec2(0, 1)) - 2.0 * here)) / here;
    float edge = max(step(0.03, bend * uShading.x), smoothstep(0.3, 0.9, bend * uShading.w * uShading.y));
    vec4 picture = mix(texelFetch(uTexture, pixel, 0), vec4(uCover.rgb, 1.0), uCover.a);
    oColor = mix(picture, vec4(uColor.rgb, 1.0), edge * uColor.a);
}
