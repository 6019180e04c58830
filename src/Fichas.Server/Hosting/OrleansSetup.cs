using System.Net;
using System.Net.Sockets;
using Fichas.Server.Grains;
using Orleans.Configuration;
using Orleans.Serialization;
using Orleans.Persistence;
using Orleans.Storage;
using StackExchange.Redis;

namespace Fichas.Server.Hosting;

/// <summary>The silo co-hosted in every node: localhost clustering and memory storage, or Redis for both.</summary>
public static class OrleansSetup
{
    public static void Configure(ISiloBuilder silo, ServerSettings settings)
    {
        int siloPort = settings.SiloPort != 0 ? settings.SiloPort : FreePort();
        // The protocol records of the client library carry no Orleans attributes: they cross grain calls as JSON.
        silo.Services.AddSerializer(s => s.AddJsonSerializer(isSupported: t => t.Namespace?.StartsWith("Fichas.Online", StringComparison.Ordinal) == true));
        if (settings.UsesRedis)
        {
            var redis = ConfigurationOptions.Parse(settings.Redis);
            silo.UseRedisClustering(o => o.ConfigurationOptions = redis.Clone());
            silo.AddRedisGrainStorage(StorageNames.Main, o => o.ConfigurationOptions = redis.Clone());
            silo.Services.AddOptions<RedisStorageOptions>(StorageNames.Main).Configure<Serializer>((o, s) => o.GrainStorageSerializer = BinaryState(s));
            silo.Configure<ClusterOptions>(o =>
            {
                o.ClusterId = settings.ClusterId;
                o.ServiceId = "fichas";
            });
            var address = string.IsNullOrEmpty(settings.SiloAddress) ? null : IPAddress.Parse(settings.SiloAddress);
            if (address is null) silo.ConfigureEndpoints(siloPort, 0, listenOnAnyHostAddress: true);
            else silo.ConfigureEndpoints(address, siloPort, 0, listenOnAnyHostAddress: false);
        }
        else
        {
            silo.UseLocalhostClustering(siloPort, 0, serviceId: "fichas", clusterId: settings.ClusterId);
            // Memory storage lives in a few storage grains; more of them than cores keeps writes from queueing.
            silo.AddMemoryGrainStorage(StorageNames.Main, o => o.NumStorageGrains = 8 * Environment.ProcessorCount);
            silo.Services.AddOptions<MemoryGrainStorageOptions>(StorageNames.Main).Configure<Serializer>((o, s) => o.GrainStorageSerializer = BinaryState(s));
        }
        if (settings.FastFailover)
        {
            silo.Configure<ClusterMembershipOptions>(o =>
            {
                o.ProbeTimeout = TimeSpan.FromSeconds(1);
                o.NumMissedProbesLimit = 2;
                o.NumVotesForDeathDeclaration = 1;
                o.TableRefreshTimeout = TimeSpan.FromSeconds(2);
                o.IAmAliveTablePublishTimeout = TimeSpan.FromSeconds(5);
            });
            silo.Configure<SiloMessagingOptions>(o => o.ResponseTimeout = TimeSpan.FromSeconds(10));
        }
    }

    /// <summary>
    /// Grain state in Orleans' own binary form. The default storage serializer writes JSON through Newtonsoft on
    /// every stored move, and under load that made about four fifths of everything a node allocated.
    /// </summary>
    private static OrleansGrainStorageSerializer BinaryState(Serializer serializer) => new(serializer);

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
