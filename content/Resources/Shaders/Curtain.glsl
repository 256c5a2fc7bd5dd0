// An eyelid that droops over the screen as _Cutoff goes from 0 to 1.
uniform float _Cutoff = 0.0;
uniform vec4 _LashColor = vec4(0.0, 0.0, 0.0, 1.0);

#pragma blend alpha
#pragma cull off

#pragma fragment
// In screen heights.
const float Sag = 0.12;
const float Lash = 0.015;

void main()
{
    vec2 place = screenUV();
    float side = place.x * 2.0 - 1.0;
    float fromTop = 1.0 - place.y + Sag * side * side;
    float pixel = 1.0 / _Viewport.w;

    // The lid goes on until its lashes have left the lower corners.
    float inside = _Cutoff * (1.0 + Sag + Lash + pixel) - fromTop;
    outColor = mix(_LashColor, color, clamp((inside - Lash) / pixel, 0.0, 1.0));
    outColor.a *= clamp(inside / pixel, 0.0, 1.0);
}
