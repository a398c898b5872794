// All positions are relative to the eye. A light is three vectors: place and 1 / range², colour and cone slope,
// direction and cone offset. Returns what arrives at a point, and the way to the light.
vec3 arriving(vec4 place, vec4 color, vec4 cone, vec3 point, out vec3 toLight)
{
    toLight = place.xyz - point;
    float squared = dot(toLight, toLight) + 1e-6;
    toLight *= inversesqrt(squared);
    float reach = max(1.0 - squared * place.w, 0.0);
    float inside = clamp(cone.w - dot(toLight, cone.xyz) * color.w, 0.0, 1.0);
    return color.rgb * (reach * reach * reach * inside * inside);
}

float highlight(vec3 normal, vec3 toLight, vec3 toEye)
{
    float facing = max(dot(normal, normalize(toLight + toEye)), 0.0);
    facing *= facing;
    facing *= facing;
    facing *= facing;
    return facing * facing;
}
