/*
 * Declares a private step of Rig that leaves the grown entities untouched.
 */
namespace Undervault.Content;

public partial class Rig
{
    private void AddSolids(Entity[] grown) { }
}
