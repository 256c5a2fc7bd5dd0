// Drags the back of a moving thing out in streaks, towards where it was.

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Position;
uniform vec4 _PrevPosition = vec4(0.0, 0.0, 0.0, 1.0); // w is 0 once it has been set

varying vec4 color;

#pragma vertex
float noise(vec3 point)
{
    return fract(sin(dot(round(point * 64.0), vec3(12.9898, 78.233, 37.719))) * 43758.5453);
}

void main()
{
    vec3 world = worldPosition(inPosition), normal = worldNormal(inNormal);
    vec3 trail = (_PrevPosition.xyz - _Position.xyz) * (1.0 - _PrevPosition.w);
    vec3 outward = world - _Position.xyz;
    float trailing = max(dot(outward, trail), 0.0) / max(length(outward) * length(trail), 1e-6);
    world += trail * trailing * mix(0.35, 1.0, noise(inPosition));

    color = _Color * inColor * _Tint;
    color.rgb *= surfaceLight(normal, 1.0);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}

#pragma fragment
void main()
{
    outColor = color;
}
