#!/usr/bin/env python3
"""The rows of the performance table, each as alternating runs of a bare window (A) and the game (B).

Run through bench/compare.sh, which publishes the Release build first.
"""
import argparse
import os
import re
import statistics
import subprocess
import sys
import time

HERE = os.path.dirname(os.path.abspath(__file__))


def run(cmd, env=None, timeout=300):
    p = subprocess.run(cmd, env=env, capture_output=True, text=True, timeout=timeout)
    if p.returncode != 0:
        raise RuntimeError("%s exited %d:\n%s%s" % (" ".join(cmd), p.returncode, p.stdout[-2000:], p.stderr[-2000:]))
    return p.stdout + p.stderr


def number(pattern, text, what):
    m = re.search(pattern, text)
    if not m:
        raise RuntimeError("no %s in:\n%s" % (what, text[-3000:]))
    return float(m.group(1))


class Rows:
    def __init__(self, app, work, game_app=None):
        self.bare_exe = os.path.join(app, "Fichas")
        self.exe = os.path.join(game_app or app, "Fichas")
        self.work = work
        self.runs = 0

    def data_dir(self):
        self.runs += 1
        d = os.path.join(self.work, "data%d" % self.runs)
        os.makedirs(d, exist_ok=True)
        return d

    def env(self, msaa):
        e = dict(os.environ)
        if msaa is None:
            e.pop("FICHAS_MSAA", None)
        else:
            e["FICHAS_MSAA"] = msaa
        return e

    # Frame time over the still 3D table in the first turn (the game) against the bare loop's frame time.
    def bare_frame(self, size, msaa):
        out = run([self.bare_exe, "--bare", "--bench", "--quit-after", "3", "--window", size], self.env(msaa))
        return number(r"frame time p50 ([\d.]+) ms", out, "bare frame time")

    def table_frame(self, size, msaa):
        out = run([self.exe, "--data-dir", self.data_dir(), "--dev", "--lang", "EN", "--match", "--bench", "--window", size], self.env(msaa))
        self.last_game = out
        return number(r"phase table: .*?p50 ([\d.]+) ms", out, "table frame time")

    # Process start to the first menu frame and exit, wall time.
    def bare_start(self):
        t = time.perf_counter()
        run([self.bare_exe, "--bare", "--quit-after", "0"], self.env(None))
        return time.perf_counter() - t

    def game_start(self):
        if not hasattr(self, "profile"):
            self.profile = self.data_dir()
            run([self.exe, "--data-dir", self.profile, "--lang", "EN", "--quit-after", "0"], self.env(None))
        t = time.perf_counter()
        run([self.exe, "--data-dir", self.profile, "--quit-after", "0"], self.env(None))
        return time.perf_counter() - t

    # Peak resident memory (MB): a bare window for five seconds, and a whole match played with the mouse.
    def bare_rss(self):
        f = os.path.join(self.work, "time-bare.txt")
        run(["/usr/bin/time", "-v", "-o", f, self.bare_exe, "--bare", "--quit-after", "5"], self.env(None))
        return number(r"Maximum resident set size \(kbytes\): (\d+)", open(f).read(), "peak RSS") / 1024

    def match_rss(self):
        f = os.path.join(self.work, "time-match.txt")
        d = self.data_dir()
        dump = os.path.join(d, "ui.txt")
        run([sys.executable, os.path.join(HERE, "drive.py"), "--dump", dump, "--full", "--",
             "/usr/bin/time", "-v", "-o", f, self.exe, "--data-dir", d, "--dev", "--lang", "EN", "--match", "--ui-dump", dump],
            self.env(None), timeout=600)
        return number(r"Maximum resident set size \(kbytes\): (\d+)", open(f).read(), "peak RSS") / 1024


def pairs(name, a, b, n, unit, fmt):
    xs, ys = [], []
    for i in range(n):
        xs.append(a())
        ys.append(b())
        print("  %s pair %d: bare %s, game %s" % (name, i + 1, fmt % xs[-1], fmt % ys[-1]), file=sys.stderr, flush=True)
    ma, mb = statistics.median(xs), statistics.median(ys)
    return (name, fmt % mb + unit, fmt % ma + unit, "%.2f×" % (mb / ma))


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--app", required=True)
    ap.add_argument("--work", required=True)
    ap.add_argument("--pairs", type=int, default=5)
    ap.add_argument("--rows", default="msaa,nomsaa,1080,start,rss")
    # For an older build of the game without the bare window: the bare runs come from --app.
    ap.add_argument("--game-app")
    a = ap.parse_args()
    r = Rows(a.app, a.work, a.game_app)
    n = a.pairs
    wanted = a.rows.split(",")
    table = []
    extra = []
    if "msaa" in wanted:
        table.append(pairs("table frame, 1280×720, 4× MSAA", lambda: r.bare_frame("1280x720", "1"), lambda: r.table_frame("1280x720", "1"), n, " ms", "%.2f"))
        extra.append("1280×720 MSAA on, last run:\n" + "\n".join(l for l in r.last_game.splitlines() if l.startswith(("phase", "renderer"))))
    if "nomsaa" in wanted:
        table.append(pairs("table frame, 1280×720, MSAA off", lambda: r.bare_frame("1280x720", "0"), lambda: r.table_frame("1280x720", "0"), n, " ms", "%.2f"))
        extra.append("1280×720 MSAA off, last run:\n" + "\n".join(l for l in r.last_game.splitlines() if l.startswith(("phase", "renderer"))))
    if "1080" in wanted:
        table.append(pairs("table frame, 1920×1080, MSAA off", lambda: r.bare_frame("1920x1080", "0"), lambda: r.table_frame("1920x1080", "0"), n, " ms", "%.2f"))
        extra.append("1920×1080 MSAA off, last run:\n" + "\n".join(l for l in r.last_game.splitlines() if l.startswith(("phase", "renderer"))))
    if "start" in wanted:
        table.append(pairs("start → first menu frame → exit", r.bare_start, r.game_start, n, " s", "%.3f"))
    if "rss" in wanted:
        table.append(pairs("peak RSS, a full match with the mouse", r.bare_rss, r.match_rss, n, " MB", "%.0f"))

    print("machine: %d cores (os.cpu_count), load average %.1f; medians of %d alternating pairs" % (os.cpu_count(), os.getloadavg()[0], n))
    print("| figure | game | bare | ratio |")
    print("|---|---|---|---|")
    for row in table:
        print("| %s | %s | %s | %s |" % row)
    for e in extra:
        print(e)


if __name__ == "__main__":
    main()
