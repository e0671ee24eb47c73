// A nine-texel Gaussian along one axis, in five filtered reads.
in vec2 uv;
out vec4 result;

uniform sampler2D source;
uniform vec4 settings;
#define TEXEL settings.xy

vec4 pair(float offset)
{
    return textureLod(source, uv + TEXEL * offset, 0.0) + textureLod(source, uv - TEXEL * offset, 0.0);
}

void main()
{
    result = textureLod(source, uv, 0.0) * 0.227 + pair(1.385) * 0.3162 + pair(3.231) * 0.0703;
}
