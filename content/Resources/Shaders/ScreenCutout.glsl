// Lays _MainTex over the whole view, and shows the part of it that the surface covers.
uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize;

#pragma fragment
// The picture is much coarser than the screen. Four reads make a cubic filter, which hides its steps.
void main()
{
    vec2 texel = screenUV() * _MainTex_TexelSize.zw - 0.5;
    vec2 corner = floor(texel), t = texel - corner, s = 1.0 - t;
    vec2 second = 4.0 - 6.0 * t * t + 3.0 * t * t * t;
    vec2 lowWeight = s * s * s + second;
    vec2 low = (corner - 0.5 + second / lowWeight) * _MainTex_TexelSize.xy;
    vec2 high = (corner + 1.5 + t * t * t / (6.0 - lowWeight)) * _MainTex_TexelSize.xy;
    vec2 share = lowWeight / 6.0;
    vec4 above = mix(texture(_MainTex, high), texture(_MainTex, vec2(low.x, high.y)), share.x);
    vec4 below = mix(texture(_MainTex, vec2(high.x, low.y)), texture(_MainTex, low), share.x);
    outColor = vec4(mix(above, below, share.y).rgb, 1.0);
}
