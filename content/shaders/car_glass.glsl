// Tinted glass: the more it mirrors, the less shows through.

#include "clearcoat.glsl"

uniform vec4 _Color = vec4(0.0, 0.0, 0.0, 1.0);

#ifdef VERTEX
void main()
{
    placeCoated();
}
#else
void main()
{
    vec4 image = mirrorImage(0.36);
    float cover = mix(_Color.a, 1.0, image.a);
    fragColor = vec4(throughHaze(mix(_Color.rgb, image.rgb, image.a / cover)), cover);
}
#endif
