// Carries the dye along the flow, and pours more around the origin of the force.
uniform sampler2D _VelocityField, _Obstacles;
uniform vec4 _ForceOrigin, _DyeColor;
uniform float _ForceExponent, _DeltaTime;

// Shares a second: without the fading, a tank that is stirred for long ends up one flat colour.
const float POURING = 30.0;
const float FADING = 0.1;

// The dye comes in a narrower stream than the force, so that the eddies at its sides roll it up with clear water.
const float NARROWING = 3.0;

vec4 shade(vec2 uv)
{
    vec2 halfway = uv - texture(_VelocityField, uv).xy * (_DeltaTime / 2.0);
    vec4 dye = texture(u_Source, uv - texture(_VelocityField, halfway).xy * _DeltaTime) * exp(-FADING * _DeltaTime);

    vec2 away = uv - 0.5 - _ForceOrigin.xy;
    float poured = 1.0 - exp(-POURING * _DeltaTime * exp(-NARROWING * _ForceExponent * dot(away, away)));
    dye = mix(dye, vec4(_DyeColor.rgb, 1.0), poured * _DyeColor.a);
    return texture(_Obstacles, uv).a > 0.5 ? vec4(0.0) : dye;
}
