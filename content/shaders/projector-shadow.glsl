#include "projected-shadow.glsl"
