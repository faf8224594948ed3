/*
 * Holds a loaded ad's id, group, format and revenue together.
 */
namespace Blackjack.Game;

public sealed record AdLoadedInfoData(string adId, string adGroupName, AdFormatTypeEnum eAdFormatType, double revenue);
