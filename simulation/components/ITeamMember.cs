/*
 * Gives the team object that AreEnemies and IsTeamMember compare by reference.
 */
namespace Quenlark.Tessarine.Simulation.Components;

public interface ITeamMember
{
    TeamComponent Team { get; }
}
