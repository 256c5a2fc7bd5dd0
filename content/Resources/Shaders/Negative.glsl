// The image with light and dark swapped.

uniform sampler2D _MainTex;

#pragma fragment
void main()
{
    outColor = vec4(1.0 - texture(_MainTex, uv).rgb, 1.0);
}
