layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 viewProjection;
uniform vec4 fogPlane;

out vec2 texturePoint;
out vec4 tint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    texturePoint = uv;
    tint = colour * (1.0 - saturate(dot(fogPlane, vec4(position, 1.0))));
}
