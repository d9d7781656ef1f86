// A software renderer runs this for hidden pixels too, and spends most of a frame here: every line counts.
in vec4 inShade;
in vec3 addedBySun;
in vec3 nearShadow;

uniform sampler2DShadow shadowMap;
uniform vec3 cascades;
uniform vec3 farScale, farShift;
uniform vec3 fogColor;
uniform vec3 fog;   // start, 1 / depth, and 1 when exponential

out vec4 pixel;

const vec2 TEXEL = vec2(1.0 / 2048.0, 1.0 / 1024.0);

float sunshine(float distance)
{
    vec3 at = distance < cascades.y ? nearShadow : nearShadow * farScale + farShift;
#ifdef SOFT
    vec3 aside = vec3(TEXEL * vec2(0.5, 0.35), 0.0);
    float lit = (texture(shadowMap, at + aside) + texture(shadowMap, at - aside)) / 2.0;
#else
    float lit = texture(shadowMap, at);
#endif
    // Shadows fade out over the last seventh of their reach.
    return max(lit, min(distance * (7.0 / cascades.z) - 6.0, 1.0));
}

void main()
{
    float distance = 1.0 / gl_FragCoord.w;
    vec3 color = inShade.rgb + addedBySun * sunshine(distance);

    float haze = clamp((distance - fog.x) * fog.y, 0.0, 1.0);
    float clear = 1.0 - haze;
    pixel = vec4(mix(color, fogColor, mix(haze, 1.0 - clear * clear * clear, fog.z)), inShade.a);
}
