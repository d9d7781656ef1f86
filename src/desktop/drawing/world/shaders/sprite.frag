in vec2 place;

uniform sampler2D picture;   // its colours are multiplied by its alpha
uniform vec4 tint;

out vec4 pixel;

void main()
{
    vec4 texel = texture(picture, place);
    pixel = vec4(texel.rgb / max(texel.a, 0.004), texel.a) * tint;
}
