namespace Brontal.Engine;

/// <summary>Where a matrix takes the three unit vectors.</summary>
public static class MatrixAxes
{
    extension(in Matrix4x4 m)
    {
        public Vector3 AxisX => new(m.M11, m.M12, m.M13);
        public Vector3 AxisY => new(m.M21, m.M22, m.M23);
        public Vector3 AxisZ => new(m.M31, m.M32, m.M33);

        /// <summary>Whether it turns solids inside out.</summary>
        public bool Mirrors => Vector3.Dot(Vector3.Cross(m.AxisX, m.AxisY), m.AxisZ) < 0f;
    }
}
