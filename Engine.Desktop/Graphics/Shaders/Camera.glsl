// What every shader that draws in the world knows of the camera and the weather.

uniform mat4 u_ViewProjection;
uniform vec3 u_Eye;
uniform vec4 u_Bend; // the push, and the distance at which it starts
uniform vec2 u_Fog;  // the distance at which it starts, and one over its depth
uniform vec3 u_Zenith, u_Horizon, u_Nadir;
uniform vec3 u_Sun, u_Light, u_Shade;

// How far the bend moves a point of the world. Culling relies on Bend.Apply doing the same.
vec3 bendAt(vec3 point)
{
    float excess = max(abs(point.z - u_Eye.z) - u_Bend.w, 0.0);
    return u_Bend.xyz * (excess * excess);
}

float fogAt(vec3 point)
{
    return smoothstep(0.0, 1.0, (distance(point, u_Eye) - u_Fog.x) * u_Fog.y);
}

// The horizon lies a little below eye level, where a bent world ends.
vec3 skyTowards(vec3 direction)
{
    float height = direction.y * inversesqrt(dot(direction, direction) + 1e-12) + 0.12;
    float away = 1.0 - min(abs(height) * 1.3, 1.0);
    return mix(height > 0.0 ? u_Zenith : u_Nadir, u_Horizon, away * away * (2.0 - away) * away);
}
