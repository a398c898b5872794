// Nearly all shading happens here, so that a pixel costs one texture read and a few multiplications.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aTint;
layout(location = 4) in vec4 aLight;

uniform mat4 uViewProjection;
#ifdef FOGGED
uniform vec4 uFog;      // density, end, 1 / width of the last stretch
uniform vec4 uFogColor;
#endif
uniform vec4 uColor;
uniform vec4 uMains;    // the colour of all baked light and glow
uniform vec4 uShading;  // weights of baked light and of glow, gloss, the least light
uniform vec4 uAmbient;  // colour, number of lights
uniform vec4 uLights[3 * VERTEX_LIGHTS];

#ifdef JOINTED
layout(location = 5) in vec3 aJoints;
uniform vec4 uPose[3 * JOINTS];
#else
uniform vec4 uPose[3];
#endif

out vec2 vUv;
out vec4 vScale;
out vec3 vAdd;
#ifdef SPOTLIT
out vec3 vPoint;
out vec3 vNormal;
out vec4 vSurface;
#endif

const vec3 keyLight = vec3(0.37, 0.86, -0.35);

void main()
{
#ifdef JOINTED
    ivec2 at = ivec2(aJoints.xy) * 3;
    float share = aJoints.z / 255.0;
    mat3x4 pose = mat3x4(mix(uPose[at.x], uPose[at.y], share), mix(uPose[at.x + 1], uPose[at.y + 1], share),
        mix(uPose[at.x + 2], uPose[at.y + 2], share));
#else
    mat3x4 pose = mat3x4(uPose[0], uPose[1], uPose[2]);
#endif
    vec3 point = vec4(aPosition, 1.0) * pose;
    vec3 normal = vec4(aNormal, 0.0) * pose;
    normal *= inversesqrt(dot(normal, normal) + 1e-20);
    float away = length(point) + 1e-6;
    vec3 toEye = -point / away;
    float facing = dot(normal, toEye);

    // A room's light has no direction, so what moves is modelled by a light from above and a little from the viewer.
    vec3 light = aLight.rgb * uShading.x + uAmbient.rgb * (0.72 + 0.3 * dot(normal, keyLight) + 0.22 * abs(facing));
    light *= uMains.rgb;
    float slant = 1.0 - abs(facing);
    vec3 shine = light * (0.22 * slant * slant * slant) + uAmbient.rgb * uMains.rgb * (0.4 * highlight(normal, keyLight, toEye));
    for (int i = 0; i < int(uAmbient.w); i++)
    {
        vec3 toLight;
        light += arriving(uLights[3 * i], uLights[3 * i + 1], uLights[3 * i + 2], point, toLight)
            * max(dot(normal, toLight) * 0.85 + 0.15, 0.0);
    }
    light = max(light, max(aLight.a * uShading.y * uMains.rgb, uShading.w));

#ifdef FOGGED
    float depth = away * uFog.x;
    float clear = exp(-depth * depth) * clamp((uFog.y - away) * uFog.z, 0.0, 1.0);
    shine = mix(uFogColor.rgb, shine * uShading.z, clear);
#else
    const float clear = 1.0;
    shine *= uShading.z;
#endif
    vec4 color = aTint * uColor;
    vUv = aUv;
    vScale = vec4(color.rgb * light * clear, color.a);
    vAdd = shine;
#ifdef SPOTLIT
    vPoint = point;
    vNormal = normal;
    vSurface = vec4(color.rgb, uShading.z) * clear;
#endif
    gl_Position = uViewProjection * vec4(point, 1.0);
}
