#!/usr/bin/env bash
# Installs what is missing, checks the formatting and the line length, and runs every test. Arguments go to "dotnet test", as in --filter Renderer;
# --long runs the long forms of the soak, network and file tests in place of their short ones.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/prepare.sh"
cd "$root"

args=()
for arg in "$@"; do
    if [[ $arg == --long ]]; then export UNDERVAULT_LONG=1; else args+=("$arg"); fi
done

install_missing "${game_packages[@]}" "${display_packages[@]}" xdotool
failed=0
tools/line-length.sh || failed=1
quietly dotnet build

# The desktop tests' real programs take turns and run by the wall clock. On a machine of eight cores or more they run beside
# the other projects, their output kept until the end; on fewer, one project goes after another, as the game's tests would
# leave a real window too little of the machine.
desktop=tests/Desktop.Tests/Desktop.Tests.csproj
if (($(nproc) >= 8)); then
    desktop_log=$(mktemp)
    dotnet test --no-build "$desktop" "${args[@]}" >"$desktop_log" 2>&1 &
    desktop_run=$!
fi
for project in tests/*.Tests/*.csproj; do
    if [[ $project != "$desktop" || -z ${desktop_run-} ]]; then
        dotnet test --no-build "$project" "${args[@]}" || failed=1
    fi
done
if [[ -n ${desktop_run-} ]]; then
    wait "$desktop_run" || failed=1
    cat "$desktop_log"
    rm -f "$desktop_log"
fi
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || failed=1
exit $failed
