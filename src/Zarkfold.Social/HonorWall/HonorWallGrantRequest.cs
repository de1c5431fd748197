/*
 * Carries the id of the honor to grant on top of SocialBaseData.
 */
using VelmoraSocial.Model;

namespace VelmoraSocial.HonorWall;

public sealed class HonorWallGrantRequest : SocialBaseData
{
    public int id;
}
