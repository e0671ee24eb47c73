in vec3 uvAndGrey;
in vec4 tint;

uniform sampler2D picture;

out vec4 result;

// Tints and textures both carry premultiplied alpha.
void main()
{
#ifdef TEXTURED
    vec4 texel = texture(picture, uvAndGrey.xy);
    result = tint * vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), uvAndGrey.z), texel.a);
#else
    result = tint;
#endif
}
