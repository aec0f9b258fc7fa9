using SDL;
using static SDL.SDL_DisplayOrientation;
using static SDL.SDL3;

namespace Skidvale.Engine.Sdl;

/// <summary>Reads the machine's accelerometer, if it has one.</summary>
internal sealed unsafe class SdlAccelerometer : IDisposable
{
    private readonly SDL_Sensor* sensor;

    public SdlAccelerometer()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        int count;
        var ids = SDL_GetSensors(&count);
        for (var i = 0; i < count && sensor is null; i++)
        {
            if (SDL_GetSensorTypeForID(ids[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                sensor = SDL_OpenSensor(ids[i]);
        }
        SDL_free((nint)ids);
    }

    public void Report()
    {
        Vector3 support;
        if (sensor is null || !SDL_GetSensorData(sensor, (float*)&support, 3))
            return;

        // The sensor feels what holds the device up, in axes that stay with the case when the picture turns.
        var display = SDL_GetPrimaryDisplay();
        var turn = Degrees(SDL_GetCurrentDisplayOrientation(display)) - Degrees(SDL_GetNaturalDisplayOrientation(display));
        Accelerometer.Reading = Quaternion.FromEuler(0f, 0f, turn) * -support;
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);

    /// <summary>How far the device is turned anticlockwise from portrait.</summary>
    private static float Degrees(SDL_DisplayOrientation orientation) => orientation switch
    {
        SDL_ORIENTATION_LANDSCAPE => 90f,
        SDL_ORIENTATION_PORTRAIT_FLIPPED => 180f,
        SDL_ORIENTATION_LANDSCAPE_FLIPPED => 270f,
        _ => 0f,
    };
}
