uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

#pragma fragment
void main()
{
    outColor = _Color * color;
#ifdef TEXTURED
    outColor *= texture(_MainTex, uv);
#endif
}
