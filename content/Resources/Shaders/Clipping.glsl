// A lit surface without what lies on the positive side of _Plane. The rim of the cut and the inside show _CutColor.
uniform vec4 _Plane = vec4(0.0, 0.0, 0.0, -1.0);
uniform vec4 _Color = vec4(1.0);
uniform vec4 _CutColor = vec4(1.0);
uniform float _RimWidth = 0.05; // in world units

varying vec3 world;
varying vec3 normal;
varying vec3 paint;

#pragma cull off

#pragma vertex
void main()
{
    world = worldPosition(inPosition);
    normal = worldNormal(inNormal);
    paint = (_Color * inColor * _Tint).rgb;
    gl_Position = clipPosition(inPosition);
}

#pragma fragment
void main()
{
    float height = dot(_Plane, vec4(world, 1.0));
    if (height > 0.0)
        discard;

    vec3 light = surfaceLight(normal, softSunlight(shadowPoint(world, normal)));
    float cut = gl_FrontFacing ? smoothstep(-_RimWidth, -_RimWidth / 2.0, height) : 1.0;
    outColor = vec4(mix(paint * light, _CutColor.rgb, cut), 1.0);
}
