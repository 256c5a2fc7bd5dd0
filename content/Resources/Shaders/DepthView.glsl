// The camera's depth in greys: white is near, black is far.

uniform vec2 _Range = vec2(0.0, 20.0); // the distances that are white and black

#pragma fragment
void main()
{
    outColor = vec4(vec3(clamp((_Range.y - sceneDepth(uv)) / (_Range.y - _Range.x), 0.0, 1.0)), 1.0);
}
