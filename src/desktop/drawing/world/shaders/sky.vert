// The upper part of the picture, at the greatest depth.
uniform mat4 screenToRay;
uniform float lowest;

out vec3 ray;

const vec2 CORNERS[6] = vec2[](vec2(-1, -1), vec2(1, -1), vec2(1, 1), vec2(-1, -1), vec2(1, 1), vec2(-1, 1));

void main()
{
    vec2 corner = vec2(CORNERS[gl_VertexID].x, max(CORNERS[gl_VertexID].y, lowest));
    ray = (screenToRay * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
