/*
 * Is itself the list of honors, so its JSON form is an array.
 */
namespace VelmoraSocial.HonorWall;

public sealed class HonorWallResponse : List<Honor>;
