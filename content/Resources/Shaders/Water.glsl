// Faceted water. With the shoreline blend it clears where the ground comes near, and foams where the two meet.

uniform vec4 _Color = vec4(0.2, 0.66, 0.86, 0.9);
uniform vec3 _ShallowColor = vec3(0.5, 0.92, 0.88);
uniform vec3 _FoamColor = vec3(1.0);
uniform vec2 _Shore = vec2(0.22, 1.5); // how far behind the surface the foam ends, and the shallows

varying vec3 light;
varying float glint;

#pragma vertex
void main()
{
    vec3 world = worldPosition(inPosition), normal = worldNormal(inNormal);
    vec3 halfway = normalize(normalize(_CameraPosition - world) + _SunDirection);
    light = surfaceLight(normal, 1.0);
    glint = 0.3 * pow(max(dot(normal, halfway), 0.0), 10.0);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}

#pragma blend alpha
#pragma fragment
void main()
{
    outColor = vec4(_Color.rgb * light + glint, _Color.a);
#ifdef WATER_EDGEBLEND_ON
    float behind = sceneDepth(screenUV()) - viewDepth(gl_FragCoord.z);
    vec4 shallows = vec4(_ShallowColor * light + glint, 0.45);
    outColor = mix(shallows, outColor, smoothstep(0.0, _Shore.y, behind));
    outColor = mix(vec4(_FoamColor, 0.95), outColor, smoothstep(0.7 * _Shore.x, _Shore.x, behind));
#endif
}
