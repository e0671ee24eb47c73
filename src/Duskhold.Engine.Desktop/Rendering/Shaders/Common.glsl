// Colours are authored for the display. Squaring stands in for the sRGB curve: a power costs too much without a GPU.
vec3 toLinear(vec3 colour) { return colour * colour; }
float saturate(float value) { return clamp(value, 0.0, 1.0); }
float brightest(vec3 colour) { return max(colour.r, max(colour.g, colour.b)); }

// Up to half a colour step of noise, which hides the bands in a slow gradient.
float dither(vec2 pixel) { return (fract(dot(pixel, vec2(0.7549, 0.5698))) - 0.5) / 255.0; }
