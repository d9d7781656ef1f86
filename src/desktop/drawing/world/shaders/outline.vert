// Vertices are pushed across the picture, not through the world, which keeps an outline as wide far away as near.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in float bone;

uniform mat4 places[PLACES];
uniform mat4 worldToClip;
uniform float aspect;
uniform float width;   // in halves of the picture's height

void main()
{
    mat4 place = PLACE;
    vec4 clip = worldToClip * vec4((place * vec4(position, 1.0)).xyz, 1.0);
    vec4 outwards = worldToClip * vec4(mat3(place) * normal, 0.0);

    vec2 across = (outwards.xy * clip.w - clip.xy * outwards.w) * vec2(aspect, 1.0);
    across *= inversesqrt(max(dot(across, across), 1e-30));
    gl_Position = clip + vec4(across / vec2(aspect, 1.0) * (width * clip.w), 0.0, 0.0);
}
