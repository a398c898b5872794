uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;

out vec4 oColor;

void main()
{
#if defined(PLAIN)
    vec4 color = vColor;
#elif defined(IN_WORLD)
    // The atlas has no smaller copies, so text that is seen from afar is averaged here.
    vec2 a = dFdx(vUv) * 0.375 + dFdy(vUv) * 0.125, b = dFdy(vUv) * 0.375 - dFdx(vUv) * 0.125;
    vec4 color = vColor * 0.25
        * (texture(uTexture, vUv + a) + texture(uTexture, vUv - a) + texture(uTexture, vUv + b) + texture(uTexture, vUv - b));
#else
    vec4 color = vColor * texture(uTexture, vUv);
#endif
    oColor = vec4(color.rgb * color.a, color.a);
}
