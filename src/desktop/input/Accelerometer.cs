using SDL;
using static SDL.SDL3;

namespace Gloop.Desktop;

internal static unsafe class Accelerometer
{
    /// <summary>Makes the device's sensor send events, where it has one.</summary>
    public static void Open()
    {
        using var sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        for (var index = 0; index < (sensors?.Count ?? 0); index++)
        {
            if (SDL_GetSensorTypeForID(sensors![index]) == SDL_SensorType.SDL_SENSOR_ACCEL && SDL_OpenSensor(sensors[index]) is not null)
            {
                return;
            }
        }
    }

    /// <summary>In multiples of gravity, pointing at the ground while the device rests.</summary>
    public static Vector3 Read(in SDL_SensorEvent sensed) => new Vector3(sensed.data[0], sensed.data[1], sensed.data[2]) / -SDL_STANDARD_GRAVITY;
}
