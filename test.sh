#!/usr/bin/env bash
# Runs every test, the projects side by side. Arguments go to `dotnet test`: ./test.sh --filter Pointer
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_dotnet
need_packages "${GAME_PACKAGES[@]}" xvfb openbox xdotool wmctrl imagemagick
build Cellwatch.slnx

logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"
projects=(engine app content desktop)
runs=()
for project in "${projects[@]}"; do
    DOTNET_CLI_UI_LANGUAGE=en dotnet test "tests/$project" --no-build "$@" >"$logs/$project.log" 2>&1 &
    runs+=($!)
done

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | tail -n 1; }

passed=0 failed=0
for i in "${!projects[@]}"; do
    log=$logs/${projects[i]}.log
    status=0
    wait "${runs[i]}" || status=$?
    good=$(count Passed "$log") bad=$(count Failed "$log")
    if ((status != 0)); then
        cat "$log"
        # A run that crashed has failed, whatever it had counted by then.
        ((${bad:-0} > 0)) || bad=1
    fi
    echo "tests/${projects[i]}: ${good:-0} of $((${good:-0} + ${bad:-0}))"
    passed=$((passed + ${good:-0})) failed=$((failed + ${bad:-0}))
done

echo "$passed passed, $failed failed"
((failed == 0))
