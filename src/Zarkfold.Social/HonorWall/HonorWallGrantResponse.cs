/*
 * Gives the grant request an answer type without content, which HonorWallInternal discards.
 */
namespace VelmoraSocial.HonorWall;

public sealed class HonorWallGrantResponse;
