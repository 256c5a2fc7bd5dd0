// Glass that shows the picture of a reflection camera, which covers the same view as the camera that is drawing.
uniform sampler2D _ReflectionTex;
uniform vec4 _Color = vec4(1.0);

// The light that the glass adds to its picture; alpha is how much.
uniform vec4 _Sheen = vec4(0.0);

#pragma fragment
void main()
{
    vec3 reflection = texture(_ReflectionTex, screenUV()).rgb * _Color.rgb;
    float across = uv.x + uv.y;
    float streaks = 2.0 - smoothstep(0.07, 0.075, abs(across - 1.42)) - smoothstep(0.02, 0.025, abs(across - 1.57));
    outColor = vec4(mix(reflection, _Sheen.rgb, _Sheen.a * (1.0 + 0.7 * streaks)), 1.0);
}
