using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Fills the uniform block of view.glsl.</summary>
sealed class ViewBlock(GL gl)
{
    const float OutlineShareOfHeight = 1 / 410f;
    const float ThinnestOutline = 1.3f;

    // Shader time starts over now and then, since a float that has grown large makes motion jerk.
    const double LongestTime = 3600;

    readonly uint buffer = gl.GenBuffer();
    Values values;

    public void Describe(in View view, int targetHeight, bool keepsOpacity, in Veil veil)
    {
        var world = view.Camera.World;
        var air = world.Atmosphere;
        values = new()
        {
            Eye = view.Point.Position,
            Time = (float)(world.Clock.Now % LongestTime),
            ToSun = -ShadowMap.SunDirection(air),
            SunColour = air.Sunlight.Vector.AsVector3(),
            ShadeColour = air.Shade.Vector.AsVector3(),
            FogColour = air.FogColour.Vector.AsVector3(),
            FogStart = air.FogStart,
            FogPerUnit = air.Fog && !view.Camera.Orthographic ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0,
            KeepsOpacity = keepsOpacity ? 1 : 0,
            Pixel = new(2f / view.Area.Width, 2f / view.Area.Height),
            OutlinePixels = OutlinePixels(targetHeight, keepsOpacity),
            PixelsPerUnit = view.Area.Height / 2f / view.Camera.HalfHeightAt(1),
            Veil = veil.Colour,
            VeilAlpha = veil.Alpha,
        };
    }

    /// <summary>How wide an outline is drawn where it is not thinned by distance.</summary>
    public static float OutlinePixels(int targetHeight, bool keepsOpacity) =>
        Math.Max(ThinnestOutline, targetHeight * OutlineShareOfHeight * (keepsOpacity ? 2 : 1));

    /// <summary>Sends what was described, as seen through a matrix. With no shadow fit, all is in the sun.</summary>
    public void Send(in Matrix4x4 toClip, in ShadowFit shadow)
    {
        (values.ViewProjection, values.WorldToShadow, values.ShadowTexel) = (toClip, shadow.ToTexture, shadow.Texel);
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, buffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<Values>(in values), GLEnum.StreamDraw);
    }

    // As long as std140 makes the block, which ends on a whole vec4.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Values
    {
        public Matrix4x4 ViewProjection;
        public Matrix4x4 WorldToShadow;
        public Vector3 Eye;
        public float Time;
        public Vector3 ToSun;
        public float ShadowTexel;
        public Vector3 SunColour;
        public float FogStart;
        public Vector3 ShadeColour;
        public float FogPerUnit;
        public Vector3 FogColour;
        public float KeepsOpacity;
        public Vector2 Pixel;
        public float OutlinePixels;
        public float PixelsPerUnit;
        public Vector4 Veil;
        public float VeilAlpha;
    }
}
