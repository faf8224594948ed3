/*
 * Checks Disk.FlushFolder on a real temporary folder: it passes while the folder exists, and after
 * deletion throws an IOException that names the path.
 */
namespace Blackjack.Engine.Tests;

public class DiskTests
{
    [Fact]
    public void A_folder_can_be_flushed_and_a_missing_one_says_so()
    {
        var folder = Directory.CreateTempSubdirectory("engine-");

        Disk.FlushFolder(folder.FullName);
        folder.Delete();

        Assert.Contains(folder.FullName, Assert.Throws<IOException>(() => Disk.FlushFolder(folder.FullName)).Message);
    }
}
