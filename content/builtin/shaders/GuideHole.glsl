// Darkness with a rounded hole. All lengths are in canvas units, a hundred to a world unit; a hole of no size is none.
uniform vec2 _Center;
uniform float _SliderX;
uniform float _SliderY;
uniform float _SliderR;

vec4 shade()
{
    vec2 beyond = abs(world.xy * 100.0 - _Center) - vec2(_SliderX, _SliderY) * 0.5 + _SliderR;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - _SliderR;
    // The dark comes on over a soft rim, as from a lamp, not at a cut edge.
    return tint * (_SliderX > 0.0 ? smoothstep(0.0, 28.0, outside) : 1.0);
}
