// The projected shadow under a name of its own, to try changes on without touching the race.

#include "projected-shadow.glsl"
