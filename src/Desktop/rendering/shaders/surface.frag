uniform sampler2D uTexture;
#ifdef GRADED
uniform vec4 uGrade;    // weight of the colour, weight of its grey, black level
#endif
#ifdef VIGNETTED
uniform vec4 uVignette; // centre, 1 / radius
#endif

in vec2 vUv;
in vec4 vScale;
in vec3 vAdd;

#ifdef BLENDED
uniform vec4 uCover;    // x: 1 hides what lies behind, 0 adds to it
#endif

#ifdef SPOTLIT
uniform vec4 uSpotCount;
uniform vec4 uSpots[3 * PIXEL_LIGHTS];
in vec3 vPoint;
in vec3 vNormal;
in vec4 vSurface;
#endif

#ifdef BUMPED
uniform sampler2D uSecond;

// Vertices carry no tangents; how the texture runs across the screen tells the same.
vec3 bumped(vec3 normal)
{
    vec3 acrossY = cross(dFdy(vPoint), normal), acrossX = cross(normal, dFdx(vPoint));
    vec3 alongU = acrossY * dFdx(vUv.x) + acrossX * dFdy(vUv.x);
    vec3 alongV = acrossY * dFdx(vUv.y) + acrossX * dFdy(vUv.y);
    vec2 slope = (texture(uSecond, vUv).xy * 2.0 - 1.0) * sign(dot(acrossY, dFdx(vPoint)));
    return normal + (alongU * slope.x + alongV * slope.y) * inversesqrt(max(dot(alongU, alongU), dot(alongV, alongV)) + 1e-30);
}
#endif

#ifdef SOFT
uniform sampler2D uSecond;
uniform vec4 uPlanes;   // near, far

float metres(float depth)
{
    return uPlanes.x * uPlanes.y / mix(uPlanes.y, uPlanes.x, depth);
}
#endif

out vec4 oColor;

void main()
{
    vec4 texel = texture(uTexture, vUv);
#ifdef CUTOUT
    if (texel.a * vScale.a < 0.4)
        discard;
#endif
    vec3 color = texel.rgb * vScale.rgb + vAdd;

#ifdef SPOTLIT
#ifdef BUMPED
    vec3 normal = normalize(bumped(vNormal));
#else
    vec3 normal = vNormal;
#endif
    vec3 toEye = normalize(-vPoint);
    for (int i = 0; i < int(uSpotCount.x); i++)
    {
        vec3 toLight;
        vec3 light = arriving(uSpots[3 * i], uSpots[3 * i + 1], uSpots[3 * i + 2], vPoint, toLight);
        color += light * max(dot(normal, toLight) * 0.8 + 0.2, 0.0)
            * (texel.rgb * vSurface.rgb + 0.5 * vSurface.a * highlight(normal, toLight, toEye));
    }
#endif

    // Each of these is compiled in only while it changes the picture.
#ifdef GRADED
    color = color * uGrade.x + dot(color, vec3(0.3, 0.59, 0.11)) * uGrade.y;
    float black = uGrade.z;
#else
    float black = 0.0;
#endif
#ifdef VIGNETTED
    vec2 offCentre = (gl_FragCoord.xy - uVignette.xy) * uVignette.zw;
    color *= 1.0 - dot(offCentre, offCentre);
#endif
#ifdef BLENDED
    float alpha = texel.a * vScale.a;
#ifdef SOFT
    alpha *= clamp(5.0 * (metres(texelFetch(uSecond, ivec2(gl_FragCoord.xy), 0).x) - metres(gl_FragCoord.z)), 0.0, 1.0);
#endif
    oColor = vec4((color + black * uCover.x) * alpha, alpha * uCover.x);
#else
    oColor = vec4(color + black, 1.0);
#endif
}
