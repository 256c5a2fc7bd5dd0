// The height of snow, 0..1, for a camera that has the ground as its near plane and fresh snow's top as its far one.
uniform sampler2D _MainTex;

#pragma fragment
float headroom()
{
    return (sceneDepth(uv) - _CameraRange.x) / (_CameraRange.y - _CameraRange.x);
}

#pragma pass accumulate
#pragma fragment
uniform sampler2D _PreviousTex;
uniform float _Snowfall; // the height gained in this frame; a byte holds no step below 1/255

void main()
{
    outColor = vec4(vec3(min(texture(_PreviousTex, uv).r + _Snowfall, headroom())), 1.0);
}

#pragma pass image
#pragma fragment
void main()
{
    outColor = texture(_MainTex, uv);
}

#pragma pass depth
#pragma fragment
void main()
{
    outColor = vec4(vec3(headroom()), 1.0);
}
