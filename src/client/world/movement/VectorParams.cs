using System.Numerics;
using Stillhunt.Client.Core;

namespace Stillhunt.Client.World;

/// <summary>A point in a message is three floats in a row.</summary>
public static class VectorParams
{
    extension(NetworkParam message)
    {
        public void AddVector(Vector3 vector)
        {
            message.AddFloat(vector.X);
            message.AddFloat(vector.Y);
            message.AddFloat(vector.Z);
        }

        public Vector3 ReadNextVector() => new(message.ReadNextFloat(), message.ReadNextFloat(), message.ReadNextFloat());
    }
}
