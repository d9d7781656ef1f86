// Light is worked out for each vertex, in shade and in sun; a pixel only chooses between the two.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float bone;

uniform mat4 places[PLACES];
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 cascades;   // the near map's texel size, and the distances at which the near and far maps end
uniform vec4 tint;
uniform float lit;       // 0 for what glows
uniform float handedness;
uniform vec3 ambientSky, ambientEquator, ambientGround;
uniform vec4 sunlight;   // colour and intensity
uniform vec3 towardsSun;

out vec4 inShade;
out vec3 addedBySun;
out vec3 nearShadow;

void main()
{
    mat4 place = PLACE;
    vec4 world = vec4((place * vec4(position, 1.0)).xyz, 1.0);
    gl_Position = worldToClip * world;

    // The cofactors keep normals upright on a squashed mesh.
    vec3 x = place[0].xyz, y = place[1].xyz, z = place[2].xyz;
    vec3 facing = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
    facing *= handedness * inversesqrt(max(dot(facing, facing), 1e-30));

    vec3 ambient = mix(ambientEquator, facing.y > 0.0 ? ambientSky : ambientGround, abs(facing.y));
    // Walls that the sun misses would otherwise melt into one another.
    ambient *= 1.0 + 0.06 * dot(facing.xz, vec2(0.45, -0.9));
    float away = 1.0 - clamp(dot(facing, towardsSun), 0.0, 1.0);
    float sun = min((1.0 - away) * 1.28, 1.0) * sunlight.a;

    vec4 own = color * tint;
#ifdef COPIES
    own *= vec4(place[0].w, place[1].w, place[2].w, place[3].w);
#endif
    // Shade spares a colour's strongest parts, as light bouncing about in plastic does: orange deepens but never browns.
    vec3 chroma = (own.rgb - min(own.r, min(own.g, own.b))) / max(max(own.r, max(own.g, own.b)), 0.01);
    ambient += ambient * max(1.0 - ambient, 0.0) * sqrt(chroma) * vec3(0.75, 0.4, 0.4);
    inShade = vec4(own.rgb * mix(vec3(1.0), ambient, lit), own.a);
    addedBySun = own.rgb * max(sunlight.rgb - ambient, 0.0) * (sun * lit);

    // Looked up a little off the surface, which must not shadow itself.
    vec4 lift = vec4(facing * (0.6 + 1.2 * away), 0.0);
    nearShadow = (worldToShadow * (world + lift * cascades.x)).xyz;
}
