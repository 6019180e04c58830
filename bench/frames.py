#!/usr/bin/env python3
"""Frame times per phase (--bench for the menu side, --bench --match for a match) against a bare window,
in alternating runs: bare, then each build in turn, PAIRS times over; prints the medians of every phase.

    frames.py --app DIR [--before DIR] [--pairs N] [--sizes 1280x720,1920x1080] [--redraw]

--before measures an older published build in the same runs, so the table shows both side by side.
--redraw turns the kept 3D frame off (FICHAS_KEEP_3D=0), so every frame pays for a full 3D redraw.
"""
import argparse
import os
import re
import statistics
import subprocess
import sys
import tempfile

PHASE = re.compile(r"^phase (\w+): .*?p50 ([\d.]+) ms, p99 ([\d.]+) ms, worst ([\d.]+) ms; bare p50 ([\d.]+) ms", re.M)
SESSION = re.compile(r"^session: .*worst frame ([\d.]+) ms", re.M)
ORDER = ["menu", "setup", "memory", "flight", "table", "hover", "grid", "tipping", "result"]


def run(cmd, env, timeout=400):
    p = subprocess.run(cmd, env=env, capture_output=True, text=True, timeout=timeout)
    if p.returncode != 0:
        raise RuntimeError("%s exited %d:\n%s%s" % (" ".join(cmd), p.returncode, p.stdout[-2000:], p.stderr[-2000:]))
    return p.stdout


def bare(app, size, env):
    out = run([os.path.join(app, "Fichas"), "--bare", "--bench", "--quit-after", "3", "--window", size], env)
    return float(re.search(r"frame time p50 ([\d.]+) ms", out).group(1))


def game(app, size, env, match):
    with tempfile.TemporaryDirectory(prefix="fichas-frames-") as data:
        cmd = [os.path.join(app, "Fichas"), "--data-dir", data, "--dev", "--lang", "EN", "--bench", "--window", size]
        out = run(cmd + (["--match"] if match else []), env)
    phases = {m.group(1): tuple(float(m.group(i)) for i in range(2, 6)) for m in PHASE.finditer(out)}
    session = SESSION.search(out)
    return phases, float(session.group(1)) if session else 0.0


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--app", required=True)
    ap.add_argument("--before")
    ap.add_argument("--pairs", type=int, default=3)
    ap.add_argument("--sizes", default="1280x720,1920x1080")
    ap.add_argument("--redraw", action="store_true")
    a = ap.parse_args()
    env = dict(os.environ)
    env["FICHAS_MSAA"] = env.get("FICHAS_MSAA", "0")
    if a.redraw:
        env["FICHAS_KEEP_3D"] = "0"
    builds = [("before", a.before)] if a.before else []
    builds.append(("after" if a.before else "game", a.app))
    load = os.getloadavg()[0]
    print("machine: %d cores (os.cpu_count), %d usable by this process, load average %.1f at the start; sound: ALSA_CONFIG_PATH=%s; MSAA %s; kept 3D frame %s; medians of %d alternating runs"
          % (os.cpu_count(), len(os.sched_getaffinity(0)), load, env.get("ALSA_CONFIG_PATH", "(none)"),
             "on" if env["FICHAS_MSAA"] == "1" else "off", "off" if a.redraw else "on", a.pairs))
    for size in a.sizes.split(","):
        bares = []
        seen = {name: {} for name, _ in builds}
        worst = {name: [] for name, _ in builds}
        for i in range(a.pairs):
            bares.append(bare(a.app, size, env))
            for name, app in builds:
                for match in (False, True):
                    phases, w = game(app, size, env, match)
                    worst[name].append(w)
                    for k, v in phases.items():
                        seen[name].setdefault(k, []).append(v)
            print("  %s run %d done (bare p50 %.2f ms)" % (size, i + 1, bares[-1]), file=sys.stderr, flush=True)
        b = statistics.median(bares)
        print()
        print("%s, bare window p50 %.2f ms (median of %d runs)" % (size, b, len(bares)))
        head = "| phase |" + "".join(" %s p50 / p99 / worst ms | × bare p50, p99 |" % n for n, _ in builds)
        print(head)
        print("|---|" + "---|---|" * len(builds))
        for ph in ORDER + sorted(set(k for s in seen.values() for k in s) - set(ORDER)):
            if not any(ph in s for s in seen.values()):
                continue
            row = "| %s |" % ph
            for name, _ in builds:
                v = seen[name].get(ph)
                if not v:
                    row += " – | – |"
                    continue
                p50, p99, w = (statistics.median(x[j] for x in v) for j in range(3))
                row += " %.1f / %.1f / %.0f | %.1f×, %.1f× |" % (p50, p99, w, p50 / b, p99 / b)
            print(row)
        print("| worst frame of a session |" + "".join(" %.0f ms (max of runs) | |" % max(worst[n]) for n, _ in builds))


if __name__ == "__main__":
    main()
