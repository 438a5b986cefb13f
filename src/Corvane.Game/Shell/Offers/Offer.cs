/*
 * Numbers the offers that ADController grants; 0 and 1 also index its buttons.
 */
namespace Corvane.Game.Shell;

/// <summary>The reward offers.</summary>
public static class Offer
{
    public const int Production = 0;
    public const int Tickets = 1;
    public const int ExploreAgain = 2;
    public const int Merchant = 4;
}
