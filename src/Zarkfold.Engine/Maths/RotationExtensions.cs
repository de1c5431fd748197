namespace Zarkfold.Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y. A positive y turns forward towards right.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The rotation, without roll, whose forward axis is the given direction.</summary>
        public static Quaternion LookAlong(Vector3 direction)
        {
            var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
            return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0f);
        }

        /// <summary>Each angle lies in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                var upright = MathF.Abs(m.M32) < 0.99999f;
                var yaw = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
                var roll = upright ? MathF.Atan2(m.M12, m.M22) : 0f;
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
