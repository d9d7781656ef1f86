layout(location = 0) in vec3 position;
layout(location = 3) in float bone;

uniform mat4 places[PLACES];
uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * (PLACE * vec4(position, 1.0));
}
