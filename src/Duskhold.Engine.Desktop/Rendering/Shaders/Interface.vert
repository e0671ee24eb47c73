layout(location = 0) in vec2 position;
layout(location = 1) in vec3 sampling;
layout(location = 2) in vec4 colour;

uniform vec4 pixelToClip;

out vec3 uvAndGrey;
out vec4 tint;

void main()
{
    uvAndGrey = sampling;
    tint = colour;
    gl_Position = vec4(position * pixelToClip.xy + pixelToClip.zw, 0.0, 1.0);
}
