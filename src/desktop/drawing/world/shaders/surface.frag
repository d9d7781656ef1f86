in vec4 inShade;
in vec3 addedBySun;
in vec3 nearShadow, farShadow;

uniform sampler2DShadow shadowMap;
uniform vec4 cascades;
uniform vec3 fogColor;
uniform vec3 fog;   // start, 1 / depth, and 1 when exponential

out vec4 pixel;

const vec2 TEXEL = vec2(1.0 / 2048.0, 1.0 / 1024.0);

float sunshine(float distance)
{
    vec3 at = distance < cascades.z ? nearShadow : farShadow;
    vec3 a = vec3(TEXEL * vec2(0.75, 0.35), 0.0), b = vec3(TEXEL * vec2(-0.35, 0.75), 0.0);
    float lit = texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b);
    return mix(lit / 4.0, 1.0, clamp((distance / cascades.w - 0.85) / 0.15, 0.0, 1.0));
}

void main()
{
    float distance = 1.0 / gl_FragCoord.w;
    vec3 color = inShade.rgb + addedBySun * sunshine(distance);

    float haze = clamp((distance - fog.x) * fog.y, 0.0, 1.0);
    float clear = 1.0 - haze;
    pixel = vec4(mix(color, fogColor, mix(haze, 1.0 - clear * clear * clear, fog.z)), inShade.a);
}
