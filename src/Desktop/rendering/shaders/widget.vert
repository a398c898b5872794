layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uViewProjection;
uniform vec4 uColor;

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = aColor * uColor;
    gl_Position = uViewProjection * vec4(aPosition, 0.0, 1.0);
}
