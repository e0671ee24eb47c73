// Colours are premultiplied, so blended and additive quads share one draw.
in vec2 texturePoint;
in vec4 tint;
out vec4 result;

uniform sampler2D atlas;

void main()
{
    result = textureLod(atlas, texturePoint, 0.0) * tint;
}
