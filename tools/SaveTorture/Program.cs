using System.Diagnostics;
using System.Globalization;
using Tarnhold.Game.State;

// Kills a process that saves in a loop, again and again at random moments, and checks after every kill that each
// file it was saving still reads as a whole old or new save.
//
//   dotnet tools/SaveTorture/bin/Release/net10.0/SaveTorture.dll [ROUNDS] [SEED]
if (args is ["--writer", var folder]) return Writer.Run(folder);

var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
var data = Directory.CreateTempSubdirectory("tarnhold-torture").FullName;
var random = new Random(seed);
var (bad, midSave, saves) = (0, 0, 0L);
try
{
    for (var round = 0; round < rounds; round++)
    {
        using var child = Writer.Start(data);
        if (child.StandardOutput.ReadLine() != "ready") throw new InvalidOperationException("the writer did not start");
        Thread.Sleep(random.Next(0, 40));
        child.Kill();
        child.WaitForExit();
        if (Directory.GetFiles(data, "*.tmp").Length > 0) midSave++;
        var problem = Writer.Check(data, out var written);
        saves = Math.Max(saves, written);
        if (problem is null) continue;
        bad++;
        Console.WriteLine($"round {round}: {problem}");
    }
    Console.WriteLine($"{rounds} kills, {rounds - bad} left readable files, {bad} did not; {midSave} kills left a temporary file behind (killed mid-save); {saves} rounds of three saves made in all");
    return bad == 0 ? 0 : 1;
}
finally
{
    Directory.Delete(data, recursive: true);
}

/// <summary>The process that saves, and the checks of what it leaves.</summary>
internal static class Writer
{
    public static Process Start(string folder)
    {
        var self = typeof(Writer).Assembly.Location;
        var host = Environment.ProcessPath!;
        var info = Path.GetFileNameWithoutExtension(host) == "dotnet" ? new ProcessStartInfo(host) { ArgumentList = { self } } : new ProcessStartInfo(host);
        info.ArgumentList.Add("--writer");
        info.ArgumentList.Add(folder);
        info.RedirectStandardOutput = true;
        info.UseShellExecute = false;
        return Process.Start(info)!;
    }

    /// <summary>Saves three files over and over; save n holds n in every field, and n % 40 + 1 owned turrets.</summary>
    public static int Run(string folder)
    {
        ClsData.G_RootPAthpersistentDataPath = folder;
        var told = false;
        // Go on from the last save, so that every save of the run holds a new number.
        ClsFile.FileLoadGameInfo();
        var n = File.Exists(ClsFile.GameInfoFile.Path) ? (int)ClsData.GameInfo.Money : 0;
        for (; ; n++)
        {
            ClsData.GameInfo.Money = n;
            ClsData.TIB = [.. Enumerable.Repeat(new ClsData.Turret_InfoB(n, 1, 1, 1, 0, 0, n, n, n, n, n), n % 40 + 1)];
            Array.Fill(ClsData.TurretPart_Info_Cnt, new ClsData.TurretPart_Info(true, n));
            ClsFile.FileSaveGameInfo();
            ClsFile.FileSaveTurret_Info_Batch();
            ClsFile.FileSaveTurretPart_Info();
            if (!told)
            {
                Console.WriteLine("ready");
                Console.Out.Flush();
                told = true;
            }
        }
    }

    /// <summary>Null when every file reads whole and is one save; otherwise what is wrong.</summary>
    public static string? Check(string folder, out long saved)
    {
        saved = 0;
        ClsData.G_RootPAthpersistentDataPath = folder;
        try
        {
            if (File.Exists(LogMgr.ErrorFilePath)) return "the writer logged: " + File.ReadAllText(LogMgr.ErrorFilePath);
            var money = ClsFile.GameInfoFile.Shape.Decode(File.ReadAllBytes(ClsFile.GameInfoFile.Path)).Money;
            var owned = ClsFile.OwnedTurretsFile.Shape.Decode(File.ReadAllBytes(ClsFile.OwnedTurretsFile.Path));
            var parts = ClsFile.TurretPartsFile.Shape.Decode(File.ReadAllBytes(ClsFile.TurretPartsFile.Path));
            var n = owned[0].TIdx_;
            if (owned.Count != n % 40 + 1 || owned.Any(t => t.TIdx_ != n || t.AttackW_ != n)) return $"owned turrets mix saves around {n}";
            if (parts.Any(p => p.PartCnt_ != parts[0].PartCnt_ || !p.TurretFlag_)) return "turret parts mix saves";
            // The files are saved in turn, so the later ones are at most one save behind the first.
            if (money - n is < 0 or > 1 || n - parts[0].PartCnt_ is < 0 or > 1) return $"saves out of step: {money}, {n}, {parts[0].PartCnt_}";
            saved = (long)money;
            return null;
        }
        catch (Exception e)
        {
            return e.GetType().Name + ": " + e.Message;
        }
    }
}
