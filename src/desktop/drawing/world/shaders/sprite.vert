uniform mat4 quadToClip;

out vec2 place;

const vec2 CORNERS[6] = vec2[](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));

void main()
{
    vec2 corner = CORNERS[gl_VertexID];
    place = vec2(corner.x, 1.0 - corner.y);
    gl_Position = quadToClip * vec4(corner - 0.5, 0.0, 1.0);
}
