/*
 * Drives whole downloads through the content service and checks what is reported, what lies in the
 * cache afterwards and whether the game can still be played later. The common path is to set a
 * fault on the server, disk or host, ask for a game, compare Heard with the exact sequence, then
 * lift the fault and show that a retry or a new install succeeds. A Restart with a refusing server
 * proves that a game is really on disk. Changed settings go in through Restart, while server and
 * disk faults are set on the running app.
 */
namespace Tavimo.Core.Tests;

public sealed class DownloadTests(FixtureContent fixture) : ContentTest(fixture)
{
    /// <summary>
    /// In sorted order, as the stored list of a game's cache folders is compared with them joined.
    /// </summary>
    private static readonly string[] KitePackages = ["games.kite", "shared.fruit1", "shared.sounds", "shared.vo_color"];

    [Fact]
    public void A_downloads_progress_counts_the_bytes_of_the_game_and_of_its_shared_packs_as_they_come_and_records_what_came()
    {
        const double AsLongAsItTakes = 1e6;
        long total = KitePackages.Sum(folder => Packages.Catalog.SizeOf(folder.Replace('.', '/')));
        Run.Host.IsStepped = false;
        Server.Do(Mischief.Paced);
        Request();

        // Each chunk moves the bar by its share of all the bytes, whichever package it belongs to: a large pack is no plateau.
        int chunks = 0;
        while (Server.Sent < total)
        {
            // Read before the chunk is let go, or its bytes might be counted already and the wait
            // never end.
            long before = Server.Sent;
            Server.LetOneChunkGo();
            Run.StepUntil(() => Server.Sent > before && Progress is [.., var shown] && shown >= (float)Server.Sent / total, AsLongAsItTakes);
            // The wait accepts any progress at or above the share, so this catches a bar that runs
            // ahead: 1000 of 4000 bytes must show 0.25.
            Assert.Equal((double)Server.Sent / total, Progress[^1], 1e-6);
            chunks++;
        }

        Run.StepUntil(() => Heard.Count > 0, AsLongAsItTakes);
        Assert.Equal(["done", "completed kite"], Heard);
        Assert.Equal(total, Server.Sent);
        // More than eight chunks for four packages, so progress was also checked inside packages
        // and not just at their ends.
        Assert.True(chunks > KitePackages.Length * 2, $"{chunks} chunks");
        Assert.Equal(Progress.Order(), Progress);
        Assert.Equal(1, Progress[^1]);

        Restart();
        Assert.True(Service.IsInstalled("kite"));
        Assert.Equal(string.Join('|', KitePackages), Preferences.GetString("game.cache.dirs.kite"));
    }

    /// <summary>
    /// A number cast to Mischief is an HTTP status: 404, 502, 503 and 504 keep their number in the
    /// code, while 500 and wrong bytes give the general server code. Refused, cut and wrongly
    /// certified connections share one code. The last three rows put the fault on a shared pack,
    /// which must fail the game just as its own package does.
    /// </summary>
    [Theory]
    [InlineData((Mischief)404, "404")]
    [InlineData((Mischief)502, "502")]
    [InlineData((Mischief)503, "503")]
    [InlineData((Mischief)504, "504")]
    [InlineData((Mischief)500, "server")]
    [InlineData(Mischief.Refuse, "connection")]
    [InlineData(Mischief.Cut, "connection")]
    [InlineData(Mischief.WrongCertificate, "connection")]
    [InlineData(Mischief.WrongBytes, "server")]
    [InlineData((Mischief)503, "503", "shared/sounds")]
    [InlineData(Mischief.Cut, "connection", "shared/vo_color")]
    [InlineData(Mischief.WrongBytes, "server", "shared/fruit1")]
    public void A_failing_server_ends_in_its_code_and_the_offered_retry_succeeds(Mischief mischief, string code, string? package = null)
    {
        Server.Do(mischief, package is null ? null : Fixture.FileNameOf(package));
        Download();

        // The error callback is not heard beside the server event, yet the retry below reports
        // done, so it carries the callbacks of the first request.
        Assert.Equal(["server " + code, "failed kite"], Heard);
        Assert.False(Service.IsInstalled("kite"));
        Assert.DoesNotContain((package ?? "games/kite").Replace('/', '.'), Cached);

        Server.Do(Mischief.None);
        Download(Retry);
        Assert.Equal(["done", "completed kite"], Heard);
        Assert.True(Service.IsInstalled("kite"));
    }

    [Theory]
    [InlineData(Mischief.NotYetValid)]
    [InlineData(Mischief.Expired)]
    public void A_certificate_refused_for_its_dates_is_told_as_a_wrong_clock_and_the_offered_retry_succeeds(Mischief mischief)
    {
        Server.Do(mischief);
        Download();

        Assert.Equal(["clock", "failed kite"], Heard);
        Assert.Equal(FailureCodes.CertificateDates, Failed?.Code);
        Assert.False(Service.IsInstalled("kite"));

        Server.Do(Mischief.None);
        Download(Retry);
        Assert.Equal(["done", "completed kite"], Heard);
    }

    [Fact]
    public void A_stalled_transfer_times_out()
    {
        Restart(Settings with { StallTimeout = TimeSpan.FromMilliseconds(200) });
        Server.Do(Mischief.Stall);
        Download();

        Assert.Equal(["server timeout", "failed kite"], Heard);
        Assert.False(Service.IsInstalled("kite"));

        Server.Do(Mischief.None);
        Restart();
        Install();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trickling_server_ends_in_a_timeout_and_the_queue_goes_on(bool tooSlow)
    {
        // The limits are the real ones cut down to a second, because the trickle is real.
        var second = TimeSpan.FromSeconds(1);
        // One case leaves the rate check to end the transfer, judged over a second. The other
        // turns that check off with a minimum of 0 and leaves the deadline, where the huge rate
        // makes the allowance for size next to nothing beside the second of grace.
        Restart(tooSlow
            ? Settings with { RateWindow = second }
            : Settings with { MinimumRate = 0, DeadlineGrace = second, DeadlineRate = int.MaxValue });
        Server.Do(Mischief.Trickle, Fixture.FileNameOf("games/kite"));
        Request("kite");
        Request("boat");

        Run.StepUntil(() => Service.IsInstalled("boat"));
        Assert.Equal(["server timeout", "failed kite", "done", "completed boat"], Heard);

        Server.Do(Mischief.None);
        // Boat succeeded and offered nothing, so Retry is still kite's.
        Download(Retry);
        Assert.True(Service.IsInstalled("kite"));
    }

    /// <summary>
    /// Uses a plain folder as the address, with a named pipe where kite's package should be.
    /// Opening a pipe to read blocks until a writer comes, so the job has to be given up by the
    /// rate check or the deadline, and boat must still get its turn.
    /// </summary>
    [WithPipesTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pipe_in_a_content_folder_in_a_packages_place_ends_in_a_timeout_and_the_queue_goes_on(bool byRate)
    {
        string folder = Directory.CreateTempSubdirectory("tavimo-folder-").FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(Fixture.Folder, "packages")))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        string pipe = Path.Combine(folder, Fixture.FileNameOf("games/kite"));
        File.Delete(pipe);
        Pipe.Make(pipe);

        // The limits are cut down to seconds because the wait is real, and long enough for the next game's packages on a busy machine.
        var limit = TimeSpan.FromSeconds(2);
        try
        {
            Restart(byRate
                ? Settings with { Address = folder, RateWindow = limit }
                : Settings with { Address = folder, MinimumRate = 0, DeadlineGrace = limit, DeadlineRate = int.MaxValue });
            Request("kite");
            Request("boat");

            Run.StepUntil(() => Service.IsInstalled("boat"));
            Assert.Equal(["server timeout", "failed kite", "done", "completed boat"], Heard);
        }
        finally
        {
            // A writer lets go of the open that was given up on.
            File.OpenWrite(pipe).Dispose();
            // Only after the pipe was opened for writing, since once its path is gone no writer
            // could release the blocked open.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_content_folder_that_lacks_the_package_is_no_servers_fault()
    {
        Restart(Settings with { Address = Path.Combine(Fixture.Folder, "mistyped") });
        Download();
        // The failure goes to the error callback and raises no server event, so no retry is
        // offered.
        Assert.Equal(["error not_in_folder", "failed kite"], Heard);
    }

    [Fact]
    public void Frames_go_on_while_the_server_is_silent()
    {
        const double AsLongAsItTakes = 1e6;
        Run.Host.IsStepped = false;
        Server.Do(Mischief.Stall);
        Request();

        // Progress above 0 shows the transfer under way before the hundred frames are run.
        Run.StepUntil(() => Progress is [.., > 0], AsLongAsItTakes);
        Run.Step(100);
        Assert.Empty(Heard);

        Server.Resume();
        Run.StepUntil(() => Heard.Count > 0, AsLongAsItTakes);
        Assert.Equal(["done", "completed kite"], Heard);
    }

    /// <summary>
    /// Plain HTTP is refused both as the configured address and as the target of a redirect from
    /// HTTPS, while a redirect that stays on HTTPS is followed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Plain_http_is_refused_in_clear_words(bool byRedirect)
    {
        Server.Do(Mischief.RedirectToHttp);
        if (!byRedirect)
            Restart(Settings with { Address = Server.Address.Replace("https:", "http:") });
        Download();

        Assert.Equal(["error insecure_address", "failed kite"], Heard);
        Assert.False(Service.IsInstalled("kite"));

        Server.Do(Mischief.RedirectToHttps);
        Restart();
        Install();
    }

    [Fact]
    public void Without_a_network_no_job_is_made_unless_the_host_is_on_this_machine()
    {
        Run.Host.IsNetworkReachable = false;
        Restart(Settings with { Address = "https://content.invalid/" });
        Request();
        Run.Step(20);
        Assert.Equal(["offline", "error no_internet"], Heard);

        Restart();
        // The link is down only during the call to Request; the retry then runs with the link up
        // and must install, though the host still reports no network.
        Packages.Link.IsOffline = true;
        Request();
        Packages.Link.IsOffline = false;
        Download(Retry);
        Assert.True(Service.IsInstalled("kite"));

        Restart(Settings with { Address = null });
        Install("boat");
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_a_game_lasts_for_the_run()
    {
        Disk.IsReadOnly = true;
        Install();
        Launch();
        Assert.Equal(["launch ended"], Heard);

        // After the uninstall nothing may be left of the copy held for the run, so the refused
        // download must fail.
        Await(done => Service.Uninstall("kite", done));
        Server.Do(Mischief.Refuse);
        Download();
        Assert.False(Service.IsInstalled("kite"));
    }

    [Fact]
    public void With_a_data_folder_that_cannot_even_be_made_a_game_still_plays()
    {
        string folder = Run.Host.DataFolder;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "A file in the folder's place.");
        try
        {
            Install();
            Launch();
            Assert.Equal(["launch ended"], Heard);
        }
        finally
        {
            File.Delete(folder);
            Directory.CreateDirectory(folder);
        }
    }

    [Fact]
    public void A_game_deleted_and_downloaded_again_in_one_run_needs_no_server_in_the_next()
    {
        Install();
        Await(done => Service.Uninstall("kite", done));
        Install();
        // From here on only the disk can supply the game, so a removal left over from the
        // uninstall that took the new copy would show.
        Server.Do(Mischief.Refuse);
        Restart();

        Launch();
        Assert.Equal(["launch ended"], Heard);
    }

    [Theory]
    [InlineData(-1L, "storage, error not_enough_storage, failed kite")]
    [InlineData(0L, "done, completed kite")]
    [InlineData(null, "done, completed kite")]
    public void A_download_needs_three_and_a_half_times_its_size_when_the_space_is_known(long? spare, string heard)
    {
        // A size of 1000 needs 3500 free bytes: 3499 is refused and 3500 is enough. A null spare
        // makes the whole sum null, which stands for unknown space and lets the download go on.
        // The size is that of the game's own package, without the shared packs.
        Run.Host.FreeBytes = Packages.Catalog.SizeOf("games/kite") * 7 / 2 + spare;
        Download();
        Assert.Equal(heard, string.Join(", ", Heard));
    }

    /// <summary>
    /// Zero free bytes on a writable disk would refuse the download. Here the folder cannot be
    /// written either, so the game is kept for the run and the space does not count.
    /// </summary>
    [OnOwnDiskFact]
    public void A_read_only_drive_that_says_it_is_full_still_gets_its_game_for_the_run()
    {
        using var disk = new OwnDisk(onto: Run.Host.DataFolder, size: "64k");
        disk.Break(FailureCodes.DiskFull);
        disk.Break(FailureCodes.FolderNotWritable);
        try
        {
            Restart();
            Run.Host.FreeBytes = new DriveInfo(disk.Folder).AvailableFreeSpace;
            Assert.Equal(0, Run.Host.FreeBytes);

            Install();
            Launch();
            Assert.Equal(["launch ended"], Heard);
        }
        finally
        {
            disk.Mend();
        }
    }

    [Fact]
    public void A_disk_that_fills_up_is_a_storage_failure_and_leaves_nothing_behind()
    {
        Disk.IsFull = true;
        Download();

        Assert.Equal(["storage", "failed kite"], Heard);
        Assert.False(Service.IsInstalled("kite"));
        // A package cut short by the full disk must not stay anywhere under the data folder.
        Assert.Empty(Directory.GetFiles(DataFiles.Folder, "*.zip", SearchOption.AllDirectories));

        Disk.Recover();
        Install();
    }

    /// <summary>
    /// Fails the first file operation, then the second and so on, until a round ends without
    /// reaching its fault. With crashes the disk stays down after the fault; otherwise it works
    /// again. HasFailed has to outlast the Recover in Restart, as it is read only at the end of the
    /// round.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_at_any_file_operation_leaves_the_game_wholly_installed_or_not_at_all(bool crashes)
    {
        var local = Settings with { Address = null };
        Install("boat");
        int operation = 0;
        do
        {
            Restart(local);
            Disk.FailAfter(operation++, staysDown: crashes);
            Download();
            Restart(local);

            // A folder in the cache must hold its whole package, byte for byte, even when the game
            // does not count as installed.
            foreach (string folder in Cached)
            {
                string name = Fixture.FileNameOf(folder.Replace('.', '/'));
                var cached = File.ReadAllBytes(Path.Combine(Packages.CacheFolder, folder, name));
                Assert.Equal(File.ReadAllBytes(Path.Combine(Fixture.Folder, "packages", name)), cached);
            }

            if (Service.IsInstalled("kite"))
                Assert.Empty(KitePackages.Except(Cached));

            Install();
            Await(done => Service.Uninstall("kite", done));
            Assert.True(Service.IsInstalled("boat") && Cached.Contains("games.boat"));
            // Without the shared packs on disk the next round has to write them again, so its
            // fault can fall there too.
            Packages.Clear("shared");
        }
        while (Disk.HasFailed);
        Assert.True(operation > KitePackages.Length);
    }

    /// <summary>
    /// The second kite is dropped because one is already queued, so kite is reported once. The
    /// unknown game fails only after boat, in its turn.
    /// </summary>
    [Fact]
    public void Games_download_one_at_a_time_and_a_second_request_is_dropped()
    {
        Request("kite");
        Request("boat");
        Request("kite");
        Request("nothing");
        Run.StepSeconds(2);

        Assert.Equal(["done", "completed kite", "done", "completed boat", "error unknown_game", "failed nothing"], Heard);
    }

    /// <summary>
    /// Cancels one frame later in each round, beginning before the first step, until kite finishes
    /// before it can be cancelled, which ends the test.
    /// </summary>
    [Fact]
    public void Cancelling_is_silent_at_any_frame_and_a_new_request_in_that_frame_still_runs()
    {
        for (int frames = 0; ; frames++)
        {
            Restart(Settings with { Address = null });
            Request();
            Request("boat");
            Run.Step(frames);
            if (Heard.Count > 0)
            {
                Assert.Equal(["done", "completed kite"], Heard);
                return;
            }

            Service.Cancel("boat");
            Service.Cancel("kite");
            // No step lies between the cancel and this request, and the ten frames after it give a
            // late event of the cancelled jobs time to show.
            Download();
            Run.Step(10);
            Assert.Equal(["done", "completed kite"], Heard);

            Heard.Clear();
            Await(done => Service.Uninstall("kite", done));
            Packages.Clear("shared");
        }
    }

    /// <summary>
    /// A throwing progress callback fails the game, while a throwing done callback still ends in
    /// completed. The exception surfaces from the step, and further steps carry the queue on to
    /// boat.
    /// </summary>
    [Theory]
    [InlineData("progress", "kite", "failed kite")]
    [InlineData("done", "kite", "completed kite")]
    [InlineData("error", "nothing", "failed nothing")]
    public void A_callback_that_throws_still_ends_its_job_and_does_not_stop_the_queue(string callback, string gameId, string end)
    {
        Service.Download(
            gameId,
            onProgress: callback == "progress" ? _ => throw new FormatException() : null,
            onDone: callback == "done" ? () => throw new FormatException() : null,
            onError: callback == "error" ? _ => throw new FormatException() : null);
        Request("boat");

        Assert.Throws<FormatException>(() => Run.StepSeconds(1));
        Run.StepUntil(() => Service.IsInstalled("boat"));
        Assert.Equal([end, "done", "completed boat"], Heard);
        Install();
    }

    /// <summary>
    /// Puts a file or a locked folder where the cache or a download has to go. The obstacle is
    /// renamed and not deleted, so one entry ending in .damaged1 remains.
    /// </summary>
    [Theory]
    [InlineData("cache", false)]
    [InlineData("cache/games.kite", false)]
    [InlineData("downloading", false)]
    [InlineData("cache/games.kite", true)]
    [InlineData("cache", true)]
    public void Whatever_stands_in_the_caches_way_is_moved_aside_and_the_game_installs(string path, bool isLockedFolder)
    {
        string full = DataFiles.PathOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        if (isLockedFolder)
            Disk.LockedFolder = Directory.CreateDirectory(full).FullName;
        else
            File.WriteAllText(full, "In the way.");

        Install();
        Assert.Equal(["done", "completed kite"], Heard);

        Server.Do(Mischief.Refuse);
        Restart();
        Launch();
        Assert.Equal(["launch ended"], Heard);
        Assert.Single(Directory.GetFileSystemEntries(DataFiles.Folder, "*.damaged1", SearchOption.AllDirectories));
    }
}
