/*
 * Tells power-ups apart; None is 0, so an unset field reads as None.
 */
namespace Zarkfold.Game;

public enum PowerUpType
{
    None,
    Stat,
    ArmorPiercing,
    LaserPower,
    SpreadShot,
    FireBall,
    LightningBolt,
    ShadowBolt,
    Bazooka,
    GrenadeLauncher,
    LiquidBolt,
    SnowBall,
    IcicleBolt,
}
