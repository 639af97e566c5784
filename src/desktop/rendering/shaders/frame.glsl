// What every shader knows of the frame; FrameUniforms.cs fills it. All positions are relative to the camera.
uniform vec4 frame[14];

#define SUN          frame[0].xyz
#define SUN_SHOWS    frame[0].w
#define SUNLIGHT     frame[1].rgb
#define SHADOW_BLUR  frame[1].w
#define SKY_LIGHT    frame[2].rgb
#define GROUND_LIGHT frame[3].rgb
#define ZENITH       frame[4].rgb
#define HAZE_START   frame[4].w
#define HORIZON      frame[5].rgb
#define HAZE_RATE    frame[5].w
#define RAY_CORNER   frame[6].xyz
#define RAY_STEP_X   frame[7].xyz
#define RAY_STEP_Y   frame[8].xyz
#define SHADOW_RANGE frame[9].x
#define SHADOW_LIFT  frame[9].y
#define HORIZON_DIP  frame[9].z
#define GLOW_COUNT   2
#define GLOW_PLACE(i) frame[10 + 2 * i]
#define GLOW_COLOR(i) frame[11 + 2 * i].rgb

// The ray through a pixel, reaching one unit ahead of the camera.
vec3 rayThrough(vec2 pixel)
{
    return RAY_CORNER + RAY_STEP_X * pixel.x + RAY_STEP_Y * pixel.y;
}

// The sky's colour where a unit direction rises this much. The haze has the same, so far things melt into the sky.
vec3 skyAt(float rise)
{
    float low = 1.0 - clamp(rise + HORIZON_DIP, 0.0, 1.0);
    low *= low;
    return mix(ZENITH, HORIZON, low * low);
}
