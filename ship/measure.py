#!/usr/bin/env python3
"""Start-up and memory of two builds side by side, against a bare window, in one run.

    DISPLAY=:NN ship/measure.py --before DIR --after DIR [--pairs N]

Each row runs the bare window (from --after), the build before and the build after in turn, N times, and prints
the medians: the time from the process start to the first menu frame and exit (a profile that has run once,
as a player's second start), the peak resident memory of showing the menu for three seconds, and of a whole
session played with the mouse (ship/session.py: menu, set-up, a match to its result, the academy's memory
game) at 1280x720 and at 1920x1080. Needs xdotool, python3 and /usr/bin/time; runs with a silent sound device.
"""
import argparse
import os
import re
import statistics
import subprocess
import sys
import tempfile
import time

HERE = os.path.dirname(os.path.abspath(__file__))


def run(cmd, env, timeout=600):
    p = subprocess.run(cmd, env=env, capture_output=True, text=True, timeout=timeout)
    if p.returncode != 0:
        raise RuntimeError("%s exited %d:\n%s%s" % (" ".join(cmd), p.returncode, p.stdout[-2000:], p.stderr[-2000:]))
    return p.stdout + p.stderr


def peak_mb(cmd, env, work, timeout=600):
    f = os.path.join(work, "time.txt")
    run(["/usr/bin/time", "-v", "-o", f] + cmd, env, timeout)
    return int(re.search(r"Maximum resident set size \(kbytes\): (\d+)", open(f).read()).group(1)) / 1024


class Build:
    def __init__(self, name, folder, work, env):
        self.name, self.exe, self.work, self.env = name, os.path.join(folder, "Fichas"), work, env
        self.runs = 0

    def fresh(self):
        self.runs += 1
        d = os.path.join(self.work, "%s-%d" % (self.name, self.runs))
        os.makedirs(d)
        return d

    def start(self):
        if not hasattr(self, "profile"):
            self.profile = self.fresh()
            run([self.exe, "--data-dir", self.profile, "--lang", "EN", "--quit-after", "0"], self.env)
        t = time.perf_counter()
        run([self.exe, "--data-dir", self.profile, "--quit-after", "0"], self.env)
        return time.perf_counter() - t

    def menu_rss(self):
        return peak_mb([self.exe, "--data-dir", self.fresh(), "--lang", "EN", "--dev", "--quit-after", "3"], self.env, self.work)

    def session_rss(self, size):
        d = self.fresh()
        dump = os.path.join(d, "ui.txt")
        f = os.path.join(self.work, "time.txt")
        run([sys.executable, os.path.join(HERE, "session.py"), "--dump", dump, "--",
             "/usr/bin/time", "-v", "-o", f, self.exe, "--data-dir", d, "--dev", "--lang", "EN", "--window", size, "--ui-dump", dump], self.env)
        return int(re.search(r"Maximum resident set size \(kbytes\): (\d+)", open(f).read()).group(1)) / 1024


class Bare:
    def __init__(self, folder, work, env):
        self.exe, self.work, self.env = os.path.join(folder, "Fichas"), work, env

    def start(self):
        t = time.perf_counter()
        run([self.exe, "--bare", "--quit-after", "0"], self.env)
        return time.perf_counter() - t

    def menu_rss(self):
        return peak_mb([self.exe, "--bare", "--quit-after", "3"], self.env, self.work)

    def session_rss(self, size):
        return peak_mb([self.exe, "--bare", "--window", size, "--quit-after", "5"], self.env, self.work)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--before", required=True)
    ap.add_argument("--after", required=True)
    ap.add_argument("--pairs", type=int, default=3)
    ap.add_argument("--rows", default="start,menu,session720,session1080")
    a = ap.parse_args()
    if not os.environ.get("DISPLAY"):
        sys.exit("set DISPLAY to the X display to measure on")
    with tempfile.TemporaryDirectory(prefix="fichas-measure-") as work:
        conf = os.path.join(work, "asound.conf")
        with open(conf, "w") as f:
            f.write("pcm.!default { type null }\n")
        env = dict(os.environ, ALSA_CONFIG_PATH=conf)
        bare, before, after = Bare(a.after, work, env), Build("before", a.before, work, env), Build("after", a.after, work, env)
        rows = {
            "start": ("start → first menu frame → exit", "s", "%.3f", lambda b: b.start()),
            "menu": ("peak RSS, the menu for 3 s", "MB", "%.0f", lambda b: b.menu_rss()),
            "session720": ("peak RSS, a whole session, 1280×720", "MB", "%.0f", lambda b: b.session_rss("1280x720")),
            "session1080": ("peak RSS, a whole session, 1920×1080", "MB", "%.0f", lambda b: b.session_rss("1920x1080")),
        }
        table = []
        for key in a.rows.split(","):
            name, unit, fmt, measure = rows[key]
            got = {"bare": [], "before": [], "after": []}
            for i in range(a.pairs):
                for label, b in (("bare", bare), ("before", before), ("after", after)):
                    got[label].append(measure(b))
                print("  %s %d: %s" % (key, i + 1, ", ".join("%s %s" % (k, fmt % v[-1]) for k, v in got.items())), file=sys.stderr, flush=True)
            m = {k: statistics.median(v) for k, v in got.items()}
            table.append((name, fmt % m["before"] + " " + unit, "%.2f×" % (m["before"] / m["bare"]),
                          fmt % m["after"] + " " + unit, "%.2f×" % (m["after"] / m["bare"]), fmt % m["bare"] + " " + unit))
    print("machine: %d cores, load average %.1f; medians of %d runs each, bare / before / after in turn" % (os.cpu_count(), os.getloadavg()[0], a.pairs))
    print("| figure | before | before/bare | after | after/bare | bare |")
    print("|---|---|---|---|---|---|")
    for row in table:
        print("| %s |" % " | ".join(row))


if __name__ == "__main__":
    main()
