uniform sampler2D uTexture;

in vec2 vUv;
out vec4 oColor;

void main()
{
#ifdef GATHER
    vec2 spacing = 2.0 / vec2(textureSize(uTexture, 0));
    vec3 glow = vec3(0.0);
    for (int y = -3; y <= 3; y++)
    {
        for (int x = -3; x <= 3; x++)
            glow += max(texture(uTexture, vUv + vec2(x, y) * spacing).rgb - 0.6, 0.0) * exp(-0.22 * float(x * x + y * y));
    }
    oColor = vec4(glow * 0.2, 1.0);
#else
    oColor = vec4(texture(uTexture, vUv).rgb, 0.0);
#endif
}
